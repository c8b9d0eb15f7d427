namespace Quembly.Progression;

public sealed class DailyRewardsButtonView() : UIButton("icon_daily_rewards")
{
    public override bool DisplayCondition => IsRoomClear;

    protected override void OnUpdate()
    {
        Button.Active = Model.IsDailyRewardsAvailable;
        AttentionMark.Active = !Model.IsCurrentDailyRewardClaimed;
        base.OnUpdate();
    }

    protected override void OnClick() => Bus.Broadcast(PopupEvents.SHOW_DAILY_REWARD_POPUP);
}
