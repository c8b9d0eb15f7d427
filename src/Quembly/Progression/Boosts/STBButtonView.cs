/*
 * Runs a clock against a random delay: the offer opens when the clock passes the delay, and a new
 * wait begins when the offer lapses or is clicked. The tutorial step STBOpen shows the button
 * without the wait.
 */
namespace Quembly.Progression;

/// <summary>Offers the short-term boost after a random wait, and for a limited time.</summary>
public sealed class STBButtonView : TimedOfferButton
{
    private float _time;
    private float _delay;
    private bool _isAvailable;

    public STBButtonView() : base("icon_short_boost") => Name = "STBButton";

    public override bool DisplayCondition =>
        Model.IsSTBAvailable && CanOffer && (_isAvailable || Model.IsAtTutorialStep(TutorialSteps.STBOpen));

    protected override void OnStart()
    {
        ResetDelay();
        base.OnStart();
    }

    protected override void OnUpdate()
    {
        // The clock stands still during the boost and during ads, so neither uses up the wait or
        // the offer.
        if (!Model.IsSTBActive && !App.Ads.IsAdPlaying)
            _time += DeltaTime;
        _isAvailable = _time > _delay;
        if (DisplayCondition)
            Model.PlayerBoredTime = 0;
        // With a delay of 60 and an available time of 30, the offer stands from 60 to 90.
        if (_time > _delay + App.RemoteConfig.BonusSTBAvailableTime)
            ResetDelay();
        base.OnUpdate();
    }

    protected override void OnClick()
    {
        ResetDelay();
        Bus.Broadcast(PopupEvents.SHOW_STB_POPUP);
    }

    private void ResetDelay()
    {
        _time = 0;
        _delay = App.Random.Range((float)App.RemoteConfig.BonusSTBDelayMin, App.RemoteConfig.BonusSTBDelayMax);
    }
}
