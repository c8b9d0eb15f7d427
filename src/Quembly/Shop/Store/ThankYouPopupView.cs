/*
 * Thanks the player, then cleans up after the purchase or restore. Submitting and closing both end
 * in Conclude, so neither way out skips the clean-up. Conclude ends the restore, announces the
 * crystals of the pack in Model.LaSTIAPMade if there is one, and asks for the popup to be hidden.
 */
namespace Quembly.Shop;

/// <summary>Follows a purchase or a restore. What was granted is shown once it closes.</summary>
public sealed class ThankYouPopupView : MessagePopupView
{
    public ThankYouPopupView(string titleKey, string picture, string messageKey)
        : base(titleKey, picture, messageKey, new SubmitButtonView("Common.Great")) =>
        Add(new ParticleSystem(Particles.Confetti) { PlaysWhenShown = true });

    protected override void OnSubmitPressed(PointerEvent? eventData, Action? additionalAction) => OnSubmit(eventData, Conclude);

    protected override void OnClosePressed(PointerEvent? eventData) => OnSubmitPressed(eventData, null);

    private void Conclude()
    {
        Model.IsRestoreStarted = false;
        if (Model.LaSTIAPMade is { } pack)
        {
            string amount = Gifts.Plus + NumberText.General(pack.HardCurrency);
            Bus.Broadcast(GameEvents.SHOW_CURRENCY_NOTICE, NoticeTemplates.HardC, amount);
        }
        // Cleared so that the next thank-you does not announce the same pack again.
        Model.LaSTIAPMade = null;
        Bus.Broadcast(PopupEvents.HIDE_THANKYOU_POPUP);
    }
}
