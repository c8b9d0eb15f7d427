namespace Quembly.Progression;

/// <summary>The mailbox's window. One screen sends for rewards by video; the other hands them over after the wait.</summary>
public sealed partial class AccumulativeRewardsPopupView : PopupView
{
    private const float ScreenWidth = 1220;

    private readonly Column _screenAccumulate;
    private readonly Column _screenCollect;

    public AccumulativeRewardsPopupView()
    {
        _screenAccumulate = MakeScreenAccumulate();
        _screenCollect = MakeScreenCollect();
        Content = new Dialog("Feature.AccRews.Name") { _screenAccumulate, _screenCollect };
        Add(_confetti);
    }

    private AnalyticsModel.Conversion Conversion => App.AnalyticsModel.ConversionOf(AnalyticsModel.RWId.accumulative_reward);

    public override void Show()
    {
        (_smiles.Active, _showCongratsScreen) = (false, false);
        CreateItems();
        base.Show();
        SetScreens();
    }

    protected override void OnUpdate()
    {
        _rewardsTimer.Show(Model.AccRewsCurrentTime);
        if (Model.AccRewsCollectable != _screenCollect.Active)
            SetScreens();
        _submit.Interactable = CanClaim;
        base.OnUpdate();
    }

    protected override void OnSubmitAdsPressed(PointerEvent? eventData, Action? additionalAction) =>
        base.OnSubmitAdsPressed(eventData, () =>
        {
            Bus.Broadcast(AnalyticsEvents.CONVERTED, Conversion);
            Bus.Broadcast(PopupEvents.REWARD_ACC_REW);
        });

    protected override void OnClosePressed(PointerEvent? eventData)
    {
        if (Model.AccRewsAvailable)
            Bus.Broadcast(AnalyticsEvents.NOT_CONVERTED, Conversion);
        base.OnClosePressed(eventData);
    }

    private void SetScreens()
    {
        SetScreenAccumulate(!Model.AccRewsCollectable);
        SetScreenCollect(Model.AccRewsCollectable);
    }
}
