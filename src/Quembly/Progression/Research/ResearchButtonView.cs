/*
 * Broadcasts SHOW_RESEARCH when clicked, and is displayed only while the room is clear.
 */
namespace Quembly.Progression;

public sealed class ResearchButtonView() : UIButton("icon_research")
{
    public override bool DisplayCondition => Model.IsRoomClear;

    protected override void OnClick() => Bus.Broadcast(ShopEvents.SHOW_RESEARCH);
}
