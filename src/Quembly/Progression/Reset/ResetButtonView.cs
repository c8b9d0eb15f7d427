/*
 * Opens the reset popup on a click, showing on its tag the hearts to be gained; it needs a clear
 * room.
 */
namespace Quembly.Progression;

public sealed class ResetButtonView : UIButton
{
    public ResetButtonView() : base("icon_reset")
    {
        Name = "ResetButton";
        Button.Face.Add(new ButtonTag(new ResetCurrencyIconView()));
    }

    public override bool DisplayCondition => Model.IsResetAvailable && Model.IsRoomClear;

    protected override void OnClick() => Bus.Broadcast(PopupEvents.SHOW_RESET_POPUP);
}
