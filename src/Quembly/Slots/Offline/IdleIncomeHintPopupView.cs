/*
 * Rebuilds its figures from the model each time it opens and does not follow changes while it
 * stays open. Show fills the speed line and switches each bonus tile on or off, then hides the
 * whole row if no tile is left. Only then does the base class open the popup.
 */
namespace Quembly.Slots;

/// <summary>Explains the offline income speed, and lists the bonuses that raise it.</summary>
public sealed class IdleIncomeHintPopupView : PopupView
{
    public const string PREMIUM_LOCALIZATION_KEY = "SubscriptionPopup.Button.Premium.Title";

    private readonly Amount _speed = new(Icons.Coin, Theme.Prize) { Name = "Speed" };
    private readonly BonusTile _longTermBoost = new("icon_long_boost", "IdleIncome.Hint.Jukebox");
    private readonly BonusTile _idleIncomeBonus = new("icon_offer_idle", "Offer.Dreams.Title");
    private readonly BonusTile _subscription = new("icon_crown", "Offer.Club.Title");
    private readonly Row _bonuses;

    public IdleIncomeHintPopupView()
    {
        _bonuses = new() { Name = "Bonuses", Gap = 14, Items = [_longTermBoost, _idleIncomeBonus, _subscription] };
        Content = new Dialog("IdleIncome.Hint.Title")
        {
            new Illustration("art_offer_idle", 220),
            _speed,
            new Paragraph("IdleIncome.Hint.Text") { Width = 860 },
            _bonuses,
            new SubmitButtonView("Common.OK"),
        };
    }

    public override void Show()
    {
        var offer = Model.HotOffer(HotOfferTypes.hot_offer_idle);
        _speed.Text = IdleIncomeSpeedView.Format(Model.IdleIncomeSpeed, App.Localization);
        _longTermBoost.Show(Model.IsLTBActive, $"+{Model.LTBPercent}%");
        _idleIncomeBonus.Show(offer.IsUsed, FactorOf(offer));
        _subscription.Show(Model.IsVIPActive, FactorOf(Model.HotOffer(HotOfferTypes.hot_offer_subscription)));
        // Reads the Active flags that the three calls above have just set, so it has to come after
        // them.
        _bonuses.Active = _bonuses.Any(tile => tile.Active);
        // Premium replaces only the caption. Whether the tile shows still depends on IsVIPActive,
        // and its factor still comes from the subscription offer.
        if (Model.HotOffer(HotOfferTypes.hot_offer_premium).IsUsed)
            _subscription.Caption.Key = PREMIUM_LOCALIZATION_KEY;
        base.Show();
    }

    private static string FactorOf(HotOfferData offer) => NumberText.Factor(offer.IdleMultiplier);

    private sealed class BonusTile : Panel
    {
        private readonly Amount _amount;

        public BonusTile(string icon, string captionKey)
        {
            (Width, Gap) = (290, 2);
            _amount = Add(new Amount(icon, Theme.Title) { MaxWidth = 250 });
            Caption = Add(new TextLocalization(captionKey, Theme.Note) { MaxWidth = 260 });
        }

        public TextLocalization Caption { get; }

        /// <summary>
        /// An inactive tile gets its text too, so a tile never carries an amount from an earlier
        /// opening.
        /// </summary>
        public void Show(bool isInForce, string amount) => (Active, _amount.Text) = (isInForce, amount);
    }
}
