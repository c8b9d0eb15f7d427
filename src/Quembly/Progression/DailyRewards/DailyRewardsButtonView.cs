/*
 * Opens the calendar of daily rewards, and carries a mark that DailyRewardIndicatorView shows
 * while today's reward is unclaimed.
 */
namespace Quembly.Progression;

public sealed class DailyRewardsButtonView : UIButton
{
    public DailyRewardsButtonView() : base("icon_daily_rewards")
    {
        Name = "DailyRewardsButton";
        Add(new DailyRewardIndicatorView(AttentionMark));
    }

    public override bool DisplayCondition => Model.IsRoomClear;

    protected override void OnUpdate()
    {
        // Availability is applied to the inner button, separately from DisplayCondition, which
        // asks whether the room is clear.
        Button.Active = Model.IsDailyRewardsAvailable;
        base.OnUpdate();
    }

    protected override void OnClick() => Bus.Broadcast(PopupEvents.SHOW_DAILY_REWARD_POPUP);
}
