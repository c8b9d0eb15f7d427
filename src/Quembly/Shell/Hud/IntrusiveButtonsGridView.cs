namespace Quembly.Shell;

/// <summary>The buttons that are there only while they have something to offer. They close ranks.</summary>
public sealed class IntrusiveButtonsGridView : GameElement
{
    /// <summary>How long the subscription's button stays away after the player has looked at the offer.</summary>
    private const float DISPLAY_DELAY = 120;

    private readonly ResearchButtonView _research = new() { HideTo = UIButton.Direction.Left };
    private readonly GachaButtonView _gacha = new() { HideTo = UIButton.Direction.Left };
    private readonly DailyRewardsButtonView _dailyRewards = new() { HideTo = UIButton.Direction.Left };
    private readonly SubscriptionButtonView _subscription = new() { HideTo = UIButton.Direction.Left };
    private float _subscriptionDelay;

    public IntrusiveButtonsGridView(float rowPitch) =>
        Add(new Column { Gap = rowPitch - UIButton.RoundSize, Items = [_research, _gacha, _dailyRewards, _subscription] });

    protected override void OnStart() => Bus.AddListener(PopupEvents.SHOW_SUBSCRIPTION_OFFER, userInvoked =>
    {
        if (userInvoked)
            _subscriptionDelay = DISPLAY_DELAY;
    });

    protected override void OnUpdate()
    {
        _research.Active = Model.ResearchC > 0;
        _gacha.Active = Model.GachaC > 0 && Model.IsGachaAvailable;
        _dailyRewards.Active = Model.IsDailyRewardsAvailable && !Model.IsCurrentDailyRewardClaimed;
        _subscription.Active = !Model.IsVIPActive && _subscriptionDelay <= 0;
        _subscriptionDelay -= DeltaTime;
    }
}
