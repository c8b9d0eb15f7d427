namespace Quembly.Shell;

/// <summary>The counters along the top. They lie over the shop, where the player needs them most.</summary>
public sealed class CountersView : Node
{
    private const float Middle = 60;

    public CountersView()
    {
        Stretch = true;
        Add(new HideableUIElement());

        Level = Add(new PlayerLevelView { At = new(228, Middle) });
        Coins = Add(new SoftCurrencyView { At = new(610, Middle) });
        Add(new IdleIncomeSpeedView { At = new(975, Middle) });
        Add(new ResetCurrencyView { At = new(1340, Middle) });
        Crystals = Add(new HardCurrencyView { At = new(1720, Middle) });
    }

    public CounterView Level { get; }

    public CounterView Coins { get; }

    public CounterView Crystals { get; }
}
