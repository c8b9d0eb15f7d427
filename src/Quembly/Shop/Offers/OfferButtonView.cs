/*
 * Puts the running offer on a button with a countdown tag. The button shows while the room is
 * clear and an offer is on display, and a click goes through the static OpenOffer, which
 * OfferPresentView uses as well.
 */
namespace Quembly.Shop;

public sealed class OfferButtonView : UIButton
{
    private const string PlainIcon = "icon_offer";

    private readonly Countdown _timer = new(ButtonTag.Style) { MaxWidth = ButtonTag.WidestText };

    public OfferButtonView() : base(PlainIcon) => Button.Face.Add(new ButtonTag(_timer));

    public override bool DisplayCondition => Model.IsRoomClear && Model.IsHotOfferOnDisplay;

    /// <summary>Opens the running offer at the player's wish.</summary>
    public static void OpenOffer(App app)
    {
        app.AnalyticsModel.NoteOpener(AnalyticsModel.TriggerId.btn_offer, AnalyticsModel.OfferType.intrusive_btn);
        app.Bus.Broadcast(PopupEvents.SHOW_HOT_OFFER, true);
    }

    protected override void OnUpdate()
    {
        if (DisplayCondition)
            _timer.Show(Model.HotOfferTimeLeft);
        base.OnUpdate();
    }

    protected override void Show()
    {
        // The name may come from remote data.
        string picture = Model.HotOffers[Model.CurrentHotOffer].PictureName;
        // Chosen at each showing, since CurrentHotOffer may differ from last time; a name that
        // Stage.Pictures lacks gives the plain icon.
        Button.Icon.Picture = Stage.Pictures.Contains(picture) ? picture : PlainIcon;
        base.Show();
    }

    protected override void OnClick() => OpenOffer(App);
}
