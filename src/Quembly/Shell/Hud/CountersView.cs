namespace Quembly.Shell;

/// <summary>The counters along the top. They lie over the shop, where the player needs them most.</summary>
public sealed class CountersView : Node
{
    /// <summary>From pill to pill. Each icon reaches into the gap before it.</summary>
    private const float Gap = 64;

    public CountersView()
    {
        Stretch = true;
        Add(new HideableUIElement());

        Add(new Row
        {
            At = new(974, 52),
            Gap = Gap,
            Items = [Level, Coins, new IdleIncomeSpeedView(), new ResetCurrencyView(), Crystals],
        });
    }

    public CounterView Level { get; } = new PlayerLevelView();

    public CounterView Coins { get; } = new SoftCurrencyView();

    public CounterView Crystals { get; } = new HardCurrencyView();
}
