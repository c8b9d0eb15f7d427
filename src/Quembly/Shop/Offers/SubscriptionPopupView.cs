/*
 * Runs one popup in two modes, the subscription and a single-payment premium offer, with
 * _isSubscrMode choosing the offer, texts, store item and analytics type. Show fills the dialog
 * for the current mode and ends in ShowOffer. Closing the subscription may switch the mode and
 * call Show again; closing the premium offer switches back, so the next opening starts with the
 * subscription.
 */
namespace Quembly.Shop;

/// <summary>Sells the club's subscription and, to some who decline it, the same perks for a single payment.</summary>
public sealed class SubscriptionPopupView : OfferPopupView
{
    private const string SUBMIT_TITLE_FIRST_RUN_KEY = "SubscriptionPopup.Button.Title_FirstTime";
    private const string SUBMIT_TITLE_KEY = "SubscriptionPopup.Button.TitleNoTrial";
    private const string SUBMIT_PRICE_KEY = "SubscriptionPopup.Button.PriceNoTrial";
    private const string SUBMIT_TITLE_PREMIUM_KEY = "SubscriptionPopup.Button.Premium.Title";
    /// <summary>
    /// Its text is not seen once an offer is set, since PriceText drops the caption for the price
    /// in premium mode.
    /// </summary>
    private const string SUBMIT_PRICE_PREMIUM_KEY = IAPController.UNKNOWN_PRODUCT_PRICE;
    private const string TITLE_KEY = "SubscriptionPopup.Title";
    private const string TITLE_PREMIUM_KEY = "SubscriptionPopup.Title.Premium";
    private const string CHARGE_INCREASE_KEY = "SubscriptionPopup.Description.1";
    private const string PRICE_REPLACEMENT = "<price>";
    private const float PerkWidth = 600;

    private readonly Dialog _dialog;
    private readonly Illustration _picture = new(null, 340, shines: true);
    private readonly TextLocalization _submitTitle = new(SUBMIT_TITLE_KEY, Theme.Heading) { MaxWidth = 520 };
    private readonly TextLocalization _disclaimer = new("SubscriptionPopup.Disclaimer", Theme.Note) { Width = 1040 };
    /// <summary>
    /// Seen in premium mode only. A badge value of 4 gives 100 - 100 / 4, so 75 percent off.
    /// </summary>
    private readonly Label _discount = new(Theme.Outlined(42, Theme.Gold)) { MaxWidth = SaleBadge.TextWidth };
    private readonly PerkView _noAds = PerkView.NoAds(PerkWidth);
    private readonly SaleBadge _badge;
    private readonly Button _privacy;
    private bool _isSubscrMode = true;

    public SubscriptionPopupView()
    {
        _badge = new(_discount);
        _privacy = PolicyLink("Privacy", "SubscriptionPopup.Privacy");
        // Uses the same PriceText as the buy button, so the price in the small print matches the
        // one on the button.
        _disclaimer.PostProcessText = text => Offer is null ? text : PriceText(text, PriceOf(Offer));
        var vip = new Button(_picture, _badge) { Name = "VIP", Height = 490, Liveliness = 0.4f };
        // Clicking the picture buys too, by the same path as the buy button.
        vip.Clicked += () => OnSubmitPressed(null, null);
        Node[] perks =
        [
            Perk("icon_bolt", CHARGE_INCREASE_KEY, "<ChargeIncrease>", ChargeIncrease),
            Perk(Icons.Heart, "SubscriptionPopup.Description.2", "<Value>", () => Offer?.ResetMultiplier),
            Perk("icon_idle", "SubscriptionPopup.Description.5", "<Value>", () => Offer?.IdleMultiplier),
            Perk("icon_crystals_free", "SubscriptionPopup.Description.3", "<Value>", () => Offer?.AdditionalFreeCrystals),
            new PerkView(Icons.Package, "SubscriptionPopup.Description.4", PerkWidth),
            _noAds,
        ];
        var links = new Row { Gap = 50, Items = [PolicyLink("Terms", "SubscriptionPopup.Terms"), _privacy] };
        Content = _dialog = new Dialog(TITLE_KEY)
        {
            new Row { Gap = 40, Items = [vip, new Panel { Items = [new Column { Gap = 0, Items = perks }] }] },
            new Column { Gap = 4, Items = [Till(beside: _submitTitle), _disclaimer, links] },
        };
    }

    /// <summary>
    /// The base class sends this along with the store id when buying, so it must match the offer
    /// that Show picked for the mode.
    /// </summary>
    protected override IAPController.IAPItem Item => _isSubscrMode ? IAPController.IAPItem.SubscriptionOffer : base.Item;

    public override void Show()
    {
        var offer = Model.HotOffer(_isSubscrMode ? HotOfferTypes.hot_offer_subscription : HotOfferTypes.hot_offer_premium);
        (_dialog.Title.Key, _submitTitle.Key, BuyButton.Caption.Key) = _isSubscrMode
            ? (TITLE_KEY, Model.AppLaunchesNum == 1 ? SUBMIT_TITLE_FIRST_RUN_KEY : SUBMIT_TITLE_KEY, SUBMIT_PRICE_KEY)
            : (TITLE_PREMIUM_KEY, SUBMIT_TITLE_PREMIUM_KEY, SUBMIT_PRICE_PREMIUM_KEY);
        _picture.Image.Picture = OfferPictures.Illustration(offer);
        _noAds.Active = !Model.IsPayingUser;
        _disclaimer.Active = _privacy.Active = _isSubscrMode;
        (_badge.Active, _discount.Text) = (!_isSubscrMode, SaleBadge.DiscountText(offer));
        // The premium offer is reached by closing the subscription, which is recorded as its
        // trigger. In subscription mode the trigger is left as it was.
        if (!_isSubscrMode)
            Conversion.TriggerId = AnalyticsModel.TriggerId.subscription_btn_close;
        // Comes last because it sets Offer and then refreshes the texts; until then the price
        // texts would still be worked out from the previous offer.
        ShowOffer(offer, _isSubscrMode ? AnalyticsModel.ConversionType.subscription : AnalyticsModel.ConversionType.IAP);
    }

    /// <summary>
    /// The subscription caption keeps its wording around the price, while the premium button shows
    /// the bare price.
    /// </summary>
    protected override string PriceText(string caption, string price) =>
        _isSubscrMode ? caption.Replace(PRICE_REPLACEMENT, price) : price;

    protected override void OnClosePressed(PointerEvent? eventData)
    {
        // Goes first because it broadcasts the conversion for the offer being declined. The Show
        // below overwrites its trigger, type and product id for the premium offer.
        base.OnClosePressed(eventData);
        if (!_isSubscrMode)
        {
            _isSubscrMode = true;
        }
        else if (App.Random.Value < App.RemoteConfig.SubscriptionPremiumProbability)
        {
            // The mode must change before Show, which reads it to pick the offer. A draw at or
            // above the configured probability hides the popup instead.
            _isSubscrMode = false;
            Show();
        }
        else
        {
            Bus.Broadcast(PopupEvents.HIDE_SUBSCRIPTION_OFFER);
        }
    }

    /// <summary>
    /// A click beside the popup closes the premium offer but does nothing to the subscription,
    /// which needs the close button.
    /// </summary>
    protected override void OnPopupBackgroundClicked(PointerEvent? eventData)
    {
        if (!_isSubscrMode)
            OnClosePressed(eventData);
    }

    /// <summary>
    /// The value is a function, so it is read at each text refresh and the same lines serve both
    /// offers. With no offer yet it counts as 0.
    /// </summary>
    private static PerkView Perk(string icon, string key, string placeholder, Func<float?> value)
    {
        var perk = new PerkView(icon, key, PerkWidth);
        perk.Text.PostProcessText = text => text.Replace(placeholder, NumberText.General(value() ?? 0));
        return perk;
    }

    /// <summary>
    /// Taken from the subscription offer in both modes, unlike the perks that read Offer. A
    /// multiplier of 2 and a bonus of 50 percent show 100.
    /// </summary>
    private float? ChargeIncrease() =>
        Model.HotOffer(HotOfferTypes.hot_offer_subscription).ChargeMultiplier * App.RemoteConfig.BonusChargePercent;

    private Button PolicyLink(string name, string key) =>
        new(new TextLocalization(key, Theme.Note with { Colour = Theme.Blue }) { MaxWidth = 440 })
        {
            Name = name,
            OnClick = () => App.Services.Links.Open(App.Services.Settings.PrivacyPolicyPage),
        };
}
