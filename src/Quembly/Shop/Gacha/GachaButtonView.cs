/*
 * Asks for the package screen by event; displayed only while the room is clear.
 */
namespace Quembly.Shop;

public sealed class GachaButtonView() : UIButton(Icons.Package)
{
    public override bool DisplayCondition => Model.IsRoomClear;

    protected override void OnClick() => Bus.Broadcast(ShopEvents.SHOW_GACHA);
}
