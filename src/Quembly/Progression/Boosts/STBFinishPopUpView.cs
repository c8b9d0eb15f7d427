/*
 * Takes the profit from the model when shown, and broadcasts DEACTIVATE_STB once the player
 * submits. That event also sends the jukebox back to its calm dance.
 */
namespace Quembly.Progression;

/// <summary>Shows what the short-term boost brought. Only its button takes the boost off the slots again.</summary>
public sealed class STBFinishPopUpView : PopupView
{
    private readonly Amount _profit = new(Icons.Coin, Theme.Prize) { MaxWidth = Paragraph.DialogWidth };

    public STBFinishPopUpView() => Content = new Dialog("STB.Finish.Title", closable: false)
    {
        new Illustration("icon_coin_bag", 250, shines: true),
        new Paragraph("STB.Finish.Text"),
        _profit,
        new SubmitButtonView("Common.Great"),
        new ParticleSystem(Particles.Confetti) { Floats = true, PlaysWhenShown = true, Position = new(0, -140) },
    };

    /// <summary>
    /// Goes together with the dialog that cannot be closed and the background click that does
    /// nothing: another way out would leave the boost without its DEACTIVATE_STB.
    /// </summary>
    public override bool MustBeAnswered => true;

    public override void Show()
    {
        _profit.Text = BigString.ToString(Model.STBProfit);
        base.Show();
    }

    protected override void OnSubmitPressed(PointerEvent? eventData, Action? additionalAction) =>
        OnSubmit(eventData, () => Bus.Broadcast(PopupEvents.DEACTIVATE_STB));

    /// <summary>
    /// Left empty on purpose, so that a click beside the dialog does not dismiss it.
    /// </summary>
    protected override void OnPopupBackgroundClicked(PointerEvent? eventData)
    {
    }
}
