/*
 * Joins the two screens in one dialog and picks between them by Model.AccRewsCollectable. Show
 * resets the phase, rebuilds the tiles and sets the screens; OnUpdate then runs the timer and
 * switches screens if the rewards become collectable while the window is open.
 */
namespace Quembly.Progression;

/// <summary>The mailbox's window. One screen sends for rewards by video; the other hands them over after the wait.</summary>
public sealed partial class AccumulativeRewardsPopupView : VideoOfferPopupView
{
    private const float ScreenWidth = 1220;

    private readonly Column _screenAccumulate;
    private readonly Column _screenCollect;

    public AccumulativeRewardsPopupView() : base(AnalyticsModel.RWId.accumulative_reward, PopupEvents.REWARD_ACC_REW)
    {
        _screenAccumulate = MakeScreenAccumulate();
        _screenCollect = MakeScreenCollect();
        Content = new Dialog("Feature.AccRews.Name") { _screenAccumulate, _screenCollect };
        Add(_confetti);
    }

    public override void Show()
    {
        (_smiles.Active, _showCongratsScreen) = (false, false);
        // Must come before SetScreens, which goes through the tiles made here.
        CreateItems();
        base.Show();
        SetScreens();
    }

    protected override void OnUpdate()
    {
        _rewardsTimer.Show(Model.AccRewsCurrentTime);
        // SetScreens restarts the pop-in and the other tweens, so it is called on a change only
        // and not on each step.
        if (Model.AccRewsCollectable != _screenCollect.Active)
            SetScreens();
        _submit.Interactable = CanClaim;
        base.OnUpdate();
    }

    protected override void OnClosePressed(PointerEvent? eventData)
    {
        // Closing counts as declining only while a video is on offer.
        if (Model.AccRewsAvailable)
            ReportDeclined();
        base.OnClosePressed(eventData);
    }

    private void SetScreens()
    {
        SetScreenAccumulate(!Model.AccRewsCollectable);
        SetScreenCollect(Model.AccRewsCollectable);
    }
}
