using System.Globalization;

namespace Quembly.Shell;

/// <summary>The counter of one currency. A gain rolls up in ten steps, once the flying coin has got near.</summary>
public abstract class CurrencyView(GameModel.CurrencyTypes currencyType, string icon, string? sideIcon = null)
    : CounterView(icon, sideIcon)
{
    private const float ANIMATION_DELAY = 0.25f;
    private const float StepSeconds = 0.05f;
    private const int Steps = 10;

    /// <summary>From here on an amount is shortened.</summary>
    private static readonly BigDouble Thousand = 1000;

    private Routine? _countUp;

    public GameModel.CurrencyTypes CurrencyType => currencyType;

    protected override void OnStart()
    {
        base.OnStart();
        Bus.AddListener(GameEvents.CURRENCY_UPDATED, OnCurrencyUpdated);
        Bus.AddListener(GameEvents.MODEL_DATA_LOADED, () =>
        {
            // After a cloud load the old game's count-up must not have the last word.
            _countUp?.Stop();
            OnModelDataLoaded();
        });
    }

    protected abstract void OnModelDataLoaded();

    private void OnCurrencyUpdated(GameModel.CurrencyTypes kind, BigDouble previousValue, BigDouble currentValue)
    {
        if (kind != currencyType)
            return;
        _countUp?.Stop();
        _countUp = StartRoutine(CountUp(previousValue, currentValue));
    }

    private IEnumerable<Wait> CountUp(BigDouble previousValue, BigDouble currentValue)
    {
        ShowValue(previousValue);
        yield return Wait.Seconds(ANIMATION_DELAY);

        // Counted, because adding a tenth of a tiny gain to a huge amount may never get anywhere.
        var increment = (currentValue - previousValue) / Steps;
        var intermediate = previousValue;
        for (int step = 1; step < Steps && intermediate < currentValue - increment; step++)
        {
            ShowValue(intermediate += increment);
            yield return Wait.Seconds(StepSeconds);
        }

        ShowValue(currentValue);
    }

    private void ShowValue(BigDouble value) =>
        Label.Text = value < Thousand ? value.ToInt().ToString(CultureInfo.InvariantCulture) : BigString.ToString(value);
}
