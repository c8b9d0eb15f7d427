/*
 * Presents the offline income after doubling and collects it on submit. The constructor builds a
 * fixed dialog around the inherited Income amount, which the base class fills from the slots at
 * each Show. Nothing is multiplied here, so the slots must hold the doubled sum before the popup
 * opens.
 */
namespace Quembly.Slots;

/// <summary>Shows the doubled income. Taking it may bring a package as well.</summary>
public sealed class IdleIncomeDoubledPopupView : WaitingIncomePopupView
{
    public IdleIncomeDoubledPopupView()
    {
        var treasure = new Illustration("icon_coin_bag", shines: true);
        treasure.Image.Add(new Image("badge_sale", 130) { Dock = Align.TopRight, Position = new(60, 0), Rotation = 12 })
            .Add(new Label(Theme.Title, "×2"));
        Content = new Dialog("IdleIncome.Doubled.Title", closable: false)
        {
            treasure,
            new Paragraph("IdleIncome.Doubled.Text"),
            Income,
            new SubmitButtonView("Common.Collect"),
        };
        Add(new ParticleSystem(Particles.Confetti) { PlaysWhenShown = true });
    }

    protected override void OnSubmitPressed(PointerEvent? eventData, Action? additionalAction)
    {
        OnSubmit(eventData, additionalAction);
        if (Model.IsDailyDoubleVideoWatched)
        {
            // Cleared before the roll, so that one watched video leads to one package roll.
            Model.IsDailyDoubleVideoWatched = false;
            Controller.Gifts.RollBoostPackage();
        }

        View.HideHoldOnMessage();
        Bus.Broadcast(SlotEvents.AUTOCOLLECT_INCOME);
    }
}
