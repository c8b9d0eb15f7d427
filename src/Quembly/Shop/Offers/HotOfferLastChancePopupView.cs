namespace Quembly.Shop;

/// <summary>Asks once more before an offer that has run out is gone.</summary>
public sealed class HotOfferLastChancePopupView() : MessagePopupView(
    "HotOffer.LastChance.Title",
    "offer_gift",
    "HotOffer.LastChance.Text",
    new CloseButtonView("HotOffer.LastChance.Decline"),
    new SubmitButtonView("HotOffer.LastChance.Look"))
{
    protected override void OnSubmitPressed(PointerEvent? eventData, Action? additionalAction) =>
        OnSubmit(eventData, () => Bus.Broadcast(PopupEvents.SHOW_HOT_OFFER, true));

    protected override void OnClosePressed(PointerEvent? eventData)
    {
        Model.HotOfferLastChance = GameModel.None;
        base.OnClosePressed(eventData);
    }

    protected override void OnPopupBackgroundClicked(PointerEvent? eventData)
    {
        // A stray click must not throw the last chance away.
    }
}
