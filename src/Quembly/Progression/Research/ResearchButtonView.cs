namespace Quembly.Progression;

public sealed class ResearchButtonView() : UIButton("icon_research")
{
    public override bool DisplayCondition => IsRoomClear;

    protected override void OnClick() => Bus.Broadcast(ShopEvents.SHOW_RESEARCH);
}
