/*
 * Shows which animal and how many of them a video would bring. The base class receives the ad
 * placement and the event for the reward, and this class fills in the content. The slot must be
 * chosen in the model before Show is called, since Show looks up its animal there.
 */
namespace Quembly.Slots;

/// <summary>Offers a few animals for a video to a player who cannot pay for the next one.</summary>
public sealed class AddUnitsPopupView : VideoOfferPopupView
{
    private readonly Illustration _unitIcon = new(null, 300, shines: true);
    private readonly Label _amount = new(Theme.Prize) { Floats = true, Position = new(170, 90) };

    public AddUnitsPopupView() : base(AnalyticsModel.RWId.add_units, SlotEvents.REWARD_ADD_UNITS)
    {
        _unitIcon.Add(_amount);
        Message = new Paragraph("AddUnits.Text")
        {
            PostProcessText = text => text.Replace("<UnitsNumber>", $"{Model.SlotAddUnitsRewardedNum}"),
        };
        Content = new Dialog("AddUnits.Title") { _unitIcon, Message, new SubmitAdsButtonView("AddUnits.Accept") };
    }

    public override void Show()
    {
        // Picture and amount are set at each showing, because the popup is built once and the
        // chosen slot may differ from the last.
        _unitIcon.Image.Picture = Icons.Unit(Model.Slots[Model.CurrentSlotIdAddUnitsRewarded].UnitId);
        _amount.Text = $"+{Model.SlotAddUnitsRewardedNum}";
        base.Show();
    }

    protected override void OnClosePressed(PointerEvent? eventData)
    {
        ReportDeclined();
        base.OnClosePressed(eventData);
    }
}
