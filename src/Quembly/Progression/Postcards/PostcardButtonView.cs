/*
 * Runs a clock that offers the postcard for a while after each delay. OnUpdate advances and wraps
 * _time, DisplayCondition reads it, and a click starts the wait again.
 */
namespace Quembly.Progression;

/// <summary>Offers a postcard at regular times. Unlike the short-term boost's, its clock runs on during that boost.</summary>
public sealed class PostcardButtonView : TimedOfferButton
{
    private float _time;

    public PostcardButtonView() : base("icon_postcard") => Name = "PostcardButton";

    public override bool DisplayCondition => Model.IsPostcardsAvailable && CanOffer && IsAvailable;

    private bool IsAvailable => _time > Delay;

    private float Delay => App.RemoteConfig.BonusPostcardDelay;

    protected override void OnStart()
    {
        Bus.AddListener(TutorialEvents.COMPLETE_TUTORIAL_STEP, step =>
        {
            // Finishing this tutorial step skips the wait: the clock stands at the delay, and the
            // next advance takes it past.
            if (step == (int)TutorialSteps.Get5M)
                _time = Delay;
        });
        base.OnStart();
    }

    protected override void OnUpdate()
    {
        // Time spent watching an ad does not count.
        if (!App.Ads.IsAdPlaying)
            _time += DeltaTime;
        // With a delay of 100 and an available time of 30, the offer stands from just over 100 up
        // to 130, then the wait begins again.
        if (_time > Delay + App.RemoteConfig.BonusPostcardAvailableTime)
            _time = 0;
        base.OnUpdate();
    }

    protected override void OnClick()
    {
        _time = 0;
        Bus.Broadcast(PopupEvents.SHOW_POSTCARD_POPUP);
    }
}
