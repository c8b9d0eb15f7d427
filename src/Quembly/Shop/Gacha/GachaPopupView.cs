/*
 * Shows the cards of one package and counts taps until all may be collected. Show asks the dealer
 * for cards, puts each into a container of the UnpackingView and starts the animation. Every tap,
 * on a card or beside it, goes through OnTapPerformed, and the one that reaches MAX_ITEMS swaps
 * the hint for the button. Only OnSubmitPressed closes the popup. Meanwhile the bus events can
 * make it invisible and deaf to the pointer, with its cards and count kept.
 */
namespace Quembly.Shop;

/// <summary>An opened package: three cards to turn. Only its own button closes it, since the cards would be lost.</summary>
public sealed class GachaPopupView : PopupView
{
    private const float SubmitPopSeconds = 0.3f;

    /// <summary>Until then there are no cards to turn.</summary>
    private const float HintDelay = 1.3f;
    private const float HintFadeSeconds = 0.3f;

    private static readonly Vector2 Foot = new(960, 1005);

    private readonly UnpackingView _unpacking = new();
    private readonly TextLocalization _hint = new("Gacha.Hint", Theme.Bold) { At = Foot, MaxWidth = 1200 };
    private readonly SubmitButtonView _submit = new("Common.Great") { At = Foot };
    private readonly List<CardView> _cards = [];
    private int _itemsOpened;
    private bool _isActive = true;

    public GachaPopupView() => Items =
    [
        new TextLocalization("Gacha.Title", Theme.Prize with { Size = 76 }) { At = new(960, 100), MaxWidth = 1200 },
        _unpacking,
        _hint,
        _submit,
    ];

    /// <summary>
    /// Made on first use and then kept, so all packages shown by this popup come from one dealer.
    /// </summary>
    private GachaDealer Dealer => field ??= new(Model, App.Random);

    public override void Show()
    {
        Activate(true);
        Model.IsGachaPopupDisplayed = true;
        (_submit.Active, _hint.Active, _itemsOpened) = (false, true, 0);
        DestroyCards();
        // Zip pairs each card with a container in order and stops at the shorter of the two.
        foreach (var (dealt, container) in Dealer.Deal().Zip(_unpacking.CardContainers))
        {
            var card = MakeCard(dealt, container);

            // Bound before the card's own listener, which may hand the screen to another popup.
            card.Button.Clicked += OnTapPerformed;
            _cards.Add(card);
        }

        _unpacking.Play();
        show();
        // Stops a fade left from an earlier package before the hint is made invisible, so that it
        // can't brighten too soon.
        _hint.CancelTweens().Alpha = 0;
        _hint.Animate(HintDelay).FadeTo(1, HintFadeSeconds);
    }

    protected override void OnStart()
    {
        Bus.AddListener(PopupEvents.DEACTIVATE_GACHA, () => Activate(false));
        Bus.AddListener(PopupEvents.ACTIVATE_GACHA, () => Activate(true));
    }

    /// <summary>
    /// While the popup is active it takes the Back key even before the button is there, so an early
    /// press does nothing. While it is inactive the key is left for others.
    /// </summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Taken before the background could make it a click beside the cards, which would turn one.
        if (_isActive && Stage.Input.Take(Key.Back) && _submit.Active)
            OnSubmitPressed(null, null);
    }

    /// <summary>
    /// Left empty so that a call to hide leaves the popup open. OnSubmitPressed gets past this by
    /// calling base.hide itself.
    /// </summary>
    protected override void hide()
    {
    }

    protected override void OnSubmitPressed(PointerEvent? eventData, Action? additionalAction)
    {
        if (!_isActive)
            return;
        DestroyCards();
        OnSubmit(eventData, additionalAction);
        base.hide();
    }

    protected override void OnPopupBackgroundClicked(PointerEvent? eventData)
    {
        if (_isActive)
            OnOutsideCardClick();
    }

    private static CardView MakeCard(GachaDealer.Card dealt, Node container)
    {
        if (dealt is GachaDealer.UnitCard(int unitId))
        {
            var unitCard = container.Add(new UnitCardView());
            unitCard.Init(unitId);
            return unitCard;
        }

        var (rewardType, amount) = (GachaDealer.CurrencyCard)dealt;
        var currencyCard = container.Add(new CurrencyCardView());
        currencyCard.Init(rewardType, amount);
        return currencyCard;
    }

    private void Activate(bool isActive) => (_isActive, Alpha, IgnoresPointer) = (isActive, isActive ? 1 : 0, !isActive);

    /// <summary>
    /// Counts the tap itself and then turns the first card still closed. With none left it turns
    /// nothing, though the count still grows.
    /// </summary>
    private void OnOutsideCardClick()
    {
        App.Log.Info("On Outside Card Click");
        OnTapPerformed();
        _cards.Find(card => !card.IsOpened)?.OnCardPressed();
    }

    private void OnTapPerformed()
    {
        _unpacking.Hurry();
        // Equality makes the button spring up once per package: with three cards the third tap
        // shows it, and a fourth takes the count to 4 and changes nothing.
        if (++_itemsOpened == GachaDealer.MAX_ITEMS)
            ShowSubmitBtn();
    }

    private void ShowSubmitBtn()
    {
        _hint.Active = false;
        _submit.SpringUp(SubmitPopSeconds);
    }

    private void DestroyCards()
    {
        _cards.ForEach(card => card.Destroy());
        _cards.Clear();
    }
}
