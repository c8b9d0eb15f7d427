/*
 * Fills, empties and tops up the row of cards. FillShelf picks the list that belongs to
 * CurrentTab; upgrade cards are made for each filling and destroyed by ClearShelf, while crystal
 * cards stay on the shelf and are only switched on and off. CreateItemViewLists has to run before
 * crystal upgrades can appear, because it builds their sorted list. A purchase ends in HideItem,
 * which removes one card and closes the gap.
 */
namespace Quembly.Shop;

// The row of cards that four of the tabs share: upgrades for each of the three currencies, and crystals.
public sealed partial class ShopView
{
    public const int MAX_ITEMS_NUMBER = 10;
    public const string SOFT_ITEM_BACK = "ShopItem";
    public const string RESET_ITEM_BACK = "ShopItem_red";
    public const string HARD_ITEM_BACK = "ShopItem_blue";

    private const string PackTemplate = "ShopItem_inapp";
    private const string FreeCrystalsTemplate = "ShopItem_inapp_freeHardC";
    private const float CloseRanksSeconds = 0.22f;

    /// <summary>
    /// The two crystal templates start inactive because their cards join the shelf before their tab
    /// is opened; AddInAppItemsToScrollView switches them on.
    /// </summary>
    private readonly Templates<ShopCard> _templates = new()
    {
        { SOFT_ITEM_BACK, () => new ShopItemView(Theme.Gold) },
        { RESET_ITEM_BACK, () => new ShopItemView(Theme.Pink) },
        { HARD_ITEM_BACK, () => new ShopItemView(Theme.Violet) },
        { PackTemplate, () => new ShopInAppItemView { Active = false } },
        { FreeCrystalsTemplate, () => new ShopFreeHardCItemView { Active = false } },
    };

    private readonly Row _shelf = new() { Gap = 14, Padding = new(14, 0) };
    private readonly ScrollView _scrollView;
    private readonly List<ShopItemView> _currentItemViewList = [];
    private readonly List<ShopInAppItemView> _inAppItemList = [];
    private ShopFreeHardCItemView? _freeHardCItem;
    private List<ShopBonusesData> _hardCurrencyItemList = [];
    private List<ShopBonusesData> _currentItemList = [];

    /// <summary>What the pack cards were made from. Remote data replaces the model's list at any time.</summary>
    private List<ShopInAppBonusesData>? _catalogue;

    public void CreateItemViewLists()
    {
        _hardCurrencyItemList = [.. Model.ShopBonusesList.Where(item => item.HardCost != 0).OrderBy(item => item.Weight)];
        CreateCrystalCards();
        // The pack cards were just replaced by inactive ones, so an open shop has to be filled
        // again to show them.
        if (Model.IsShopDisplayed)
            Refresh();

        _wiki.Init();
    }

    /// <summary>Fills the shelf anew and keeps its scroll position.</summary>
    public void Refresh()
    {
        float position = _scrollView.NormalizedPosition;
        ClearShelf();
        FillShelf();
        _scrollView.NormalizedPosition = position;
    }

    /// <summary>Takes a bought upgrade off the shelf, and brings in the next where there is a queue.</summary>
    public void HideItem(int itemId)
    {
        int index = _currentItemViewList.FindIndex(view => view.Id == itemId);
        if (index < 0)
            return;
        var bought = _currentItemViewList[index];
        // The stars take their place from the card, so this comes before the card is discarded.
        Celebrate(bought);
        _currentItemViewList.RemoveAt(index);
        Discard(bought);
        // The bought id must be in UsedShopBonusItems by now. Its view has left the list, so
        // nothing else would keep the same upgrade from coming back.
        if (CurrentTab is ShopTabs.Soft or ShopTabs.Reset)
            AddItemsToScrollView(_currentItemList, 1);

        // The cards behind the gap, a new one included, are first pushed right and then slide to
        // zero. For the usual width of 284 and a gap of 14 the push is 298.
        foreach (var view in _currentItemViewList.Skip(index))
        {
            view.Position += new Vector2(bought.Width + _shelf.Gap, 0);
            view.MoveTo(Vector2.Zero, CloseRanksSeconds, Ease.OutQuad);
        }
    }

    protected override void OnUpdate()
    {
        // Compares references, so a new list is noticed but a change inside the same list is not.
        // Refresh leads to CreateCrystalCards, which stores the new list and so ends the mismatch.
        if (CurrentTab == ShopTabs.IAP && _catalogue != Model.ShopInAppBonuses)
            Refresh();
    }

    private void FillShelf()
    {
        _currentItemList = CurrentTab switch
        {
            ShopTabs.Soft => Model.SoftCurrencyItemList,
            ShopTabs.Reset => Model.ResetCurrencyItemList,
            ShopTabs.Hard => _hardCurrencyItemList,
            _ => [],
        };
        AddItemsToScrollView(_currentItemList, MAX_ITEMS_NUMBER);
        if (CurrentTab == ShopTabs.IAP)
            AddInAppItemsToScrollView();
    }

    private void ClearShelf()
    {
        _currentItemViewList.ForEach(Discard);
        _currentItemViewList.Clear();
        // The crystal cards are kept for the next visit to their tab, so they are hidden and not
        // destroyed.
        foreach (var card in _shelf)
            card.Active = false;
    }

    private void AddItemsToScrollView(List<ShopBonusesData> items, int number)
    {
        string template = CurrentTab switch
        {
            ShopTabs.Hard => HARD_ITEM_BACK,
            ShopTabs.Reset => RESET_ITEM_BACK,
            _ => SOFT_ITEM_BACK,
        };
        // Holds what is bought or already on the shelf. Add returns false for a known id, which
        // also drops a row that is listed twice.
        HashSet<int> taken = [.. Model.UsedShopBonusItems, .. _currentItemViewList.Select(view => view.Id)];
        foreach (var item in items.Where(item => IsOffered(item) && taken.Add(item.Id)).Take(number))
        {
            var view = Make<ShopItemView>(template);
            view.Name = $"ShopItem_{item.Id}";
            view.Init(item);
            _currentItemViewList.Add(_shelf.Add(view));
        }
    }

    private bool IsOffered(ShopBonusesData item)
    {
        // At this tutorial step only the row's own flag holds it back, so free upgrades can
        // appear; at other times they are left out.
        bool isHeldBack = Model.IsAtTutorialStep(TutorialSteps.ShopSkipTime_HardTab) ? item.HideOnTutorial : item.IsFree;
        return !isHeldBack && (item.AffectsAll || Model.Slots[item.SlotId].Active);
    }

    private void AddInAppItemsToScrollView()
    {
        if (_catalogue != Model.ShopInAppBonuses)
            CreateCrystalCards();
        _freeHardCItem?.Active = Model.IsFreeHardCAvailable;
        _inAppItemList.ForEach(view => view.Active = true);
    }

    private void CreateCrystalCards()
    {
        // Made once and added ahead of the first packs; later rebuilds replace only the packs.
        _freeHardCItem ??= _shelf.Add(Make<ShopFreeHardCItemView>(FreeCrystalsTemplate));
        _inAppItemList.ForEach(Discard);
        _inAppItemList.Clear();
        _catalogue = Model.ShopInAppBonuses;
        foreach (var pack in _catalogue)
        {
            var view = Make<ShopInAppItemView>(PackTemplate);
            view.Name = $"{PackTemplate}_{pack.StoreId}";
            view.Init(pack);
            _inAppItemList.Add(_shelf.Add(view));
        }
    }

    private T Make<T>(string template) where T : ShopCard => (T)_templates.Make(template)!;

    private void Celebrate(Node card)
    {
        _stars.WorldPosition = card.WorldCentre;
        _stars.Play();
    }

    private static void Discard(Node card)
    {
        card.Active = false;
        card.Destroy();
    }
}
