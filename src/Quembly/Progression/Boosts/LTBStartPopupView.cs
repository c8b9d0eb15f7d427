/*
 * Offers the first activation of the long-term boost, with the price, facts and grant taken from
 * the base class.
 */
namespace Quembly.Progression;

public sealed class LTBStartPopupView : LTBOfferPopupView
{
    public LTBStartPopupView() : base(TutorialSteps.LTBStart)
    {
        PopupType = PopupTypes.LTBStart;
        Message = new Paragraph("LTB.Start.Text");
        Content = new Dialog("Feature.LTB.Name") { new Illustration("art_long_boost"), Message, MakeFacts(), MakeButtons() };
    }

    protected override void OnClosePressed(PointerEvent? eventData)
    {
        // Closing an offer that was free does not count as declining it.
        if (!IsFree)
            ReportDeclined();
        base.OnClosePressed(eventData);
    }
}
