/*
 * Opens the achievements popup through a broadcast, and on each update marks itself for attention
 * while any achievement has a reached but unclaimed level.
 */
namespace Quembly.Progression;

public sealed class AchievementsButtonView() : UIButton("icon_achievements")
{
    public override bool DisplayCondition => Model.IsShopAvailable && Model.IsRoomClear;

    protected override void OnUpdate()
    {
        AttentionMark.Active = Model.AchievementItems.Exists(static item => item.IsClaimable);
        base.OnUpdate();
    }

    protected override void OnClick() => Bus.Broadcast(PopupEvents.SHOW_ACHIEVEMENTS_POPUP);
}
