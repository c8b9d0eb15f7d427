namespace Quembly.Progression;

/// <summary>What the popups that start and extend the long-term boost have in common.</summary>
public abstract class LTBOfferPopupView(TutorialSteps? lastFreeStep)
    : BoostOfferPopupView(AnalyticsModel.RWId.long_term_boost, PopupEvents.REWARD_ACTIVATE_LTB, lastFreeStep)
{
    private readonly Fact _boost = new(Icons.Coin, "LTB.Income");
    private readonly Fact _time = new(Icons.Clock, "LTB.Length");

    protected override long Price => App.RemoteConfig.BonusLTBPriceHardC;

    /// <summary>Stands before the time that one activation gives.</summary>
    protected virtual string TimeSign => "";

    public override void Show()
    {
        _boost.Amount.Text = $"+{Model.LTBPercent}%";
        _time.Amount.Text = TimeSign + App.Utility.SecondsToString(App.RemoteConfig.BonusLTBLength, showZeroes: false);
        base.Show();
    }

    protected Row MakeFacts() => [_boost, _time];

    protected override void Grant() => Bus.Broadcast(PopupEvents.ACTIVATE_LTB);
}
