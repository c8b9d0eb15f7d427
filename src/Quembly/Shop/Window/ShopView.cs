/*
 * Builds the shop window and takes it through opening, switching tabs, hiding and closing.
 * OpenShopTab empties the window and fills headings, shelf and page for one tab; ShowShop and
 * HideShop then decide whether it is seen. The shelf, the pages and the gacha goal share
 * _pageArea, and CurrentTab decides which of them has content. Model.IsShopDisplayed stays set
 * while a popup hides the window, so it and Active can differ. Closing is announced over the bus.
 */
namespace Quembly.Shop;

/// <summary>The shop window. Popups hide it for as long as they show, while the shop still counts as displayed.</summary>
public sealed partial class ShopView : GameElement
{
    public const string SOFT_HINT_KEY = "Shop.Soft.Hint";
    public const string RESET_HINT_KEY = "Shop.Reset.Hint";
    public const string HARD_HINT_KEY = "Shop.Hard.Hint";
    public const string IAP_HINT_KEY = "Shop.IAP.Hint";
    public const string IAP_HINT_KEY_FAMILY_FRIENDLY = "Common.CostsMoney";
    public const string GACHA_HINT_KEY = "Shop.Gacha.Hint";
    public const string RESEARCH_HINT_KEY = "Shop.Research.Hint";
    public const string WIKI_HINT_KEY = "Shop.Encyclopedia.Hint";

    /// <summary>The room that a tab has for its content.</summary>
    public static readonly Vector2 PageSize = new(1668, 640);

    private const float RiseSeconds = 0.25f;
    private const float RisePixels = 60;

    /// <summary>
    /// Built in the order of ShopTab.All, so a tab's number finds its button as well as its record.
    /// </summary>
    private readonly ShopTabButton[] _tabButtons = [.. ShopTab.All.Select(tab => new ShopTabButton(tab))];
    private readonly TextLocalization _title = new("", Theme.Title) { MaxWidth = 440, Position = new(0, -9) };
    private readonly TextLocalization _hint =
        new("", Theme.Small with { Colour = Theme.Muted }) { Name = "Hint", MaxWidth = 1320 };
    private readonly Node _pageArea = new() { Size = PageSize };
    private readonly GachaGoalView _gachaGoal = new() { Active = false };
    private readonly ParticleSystem _stars = new(Particles.Stars with { Burst = 24, Size = (36, 64), Speed = (400, 900) });
    private bool _isFilled;

    public ShopView()
    {
        (Stretch, Active) = (true, false);
        _scrollView = _pageArea.Add(new ScrollView(_shelf) { Name = "Shelf", Size = PageSize });
        _pageArea.Add(_gachaGoal);
        Items =
        [
            new Panel("panel_wood")
            {
                At = new(960, 550),
                Size = new(1720, 800),
                Padding = new(0, 68, 0, 0),
                Gap = 6,
                Alignment = Align.Top,
                CatchesPointer = true,
                Items = [_pageArea, _hint],
            },
            new Image("shop_awning") { At = new(960, 168), CatchesPointer = true },
            new Image("ribbon") { At = new(960, 166), Size = new(660, 100), Items = [_title] },
            new Button(new Image("button_close")) { Name = "Close", At = new(1826, 160), OnClick = OnClosePressed },
            new Row { At = new(960, 1012), Gap = 10, CatchesPointer = true, Items = [.. _tabButtons] },
            _stars,
        ];
        AddPages();
    }

    /// <summary>
    /// The order has to match ShopTab.All, which is indexed by these values: Gacha is 3 and must be
    /// the fourth entry. The names matter too, since ShopTab builds text keys from them, such as
    /// "Shop.Soft.Title".
    /// </summary>
    public enum ShopTabs
    {
        Soft,
        Reset,
        Hard,
        Gacha,
        Research,
        IAP,
        Wiki,
        Settings,
    }

    /// <summary>The tab last opened, also after the shop has closed.</summary>
    public ShopTabs CurrentTab { get; private set; }

    /// <summary>
    /// A locked gacha tab can still be opened; ShowPage then puts the goal in place of the gacha
    /// page.
    /// </summary>
    private bool IsGachaLocked => CurrentTab == ShopTabs.Gacha && !Model.IsGachaAvailable;

    /// <summary>Fills the window for a tab, but does not show it.</summary>
    public void OpenShopTab(ShopTabs tab)
    {
        View.RemoveAllPopups();
        // Read before the flag is set below, so the window rises when the shop opens but stays put
        // when only the tab changes.
        if (!Model.IsShopDisplayed)
            Rise();
        Model.IsShopDisplayed = true;
        // Has to be set before the steps below, as the headings, the shelf and the page all go by
        // it.
        CurrentTab = tab;
        Clear();
        ShowHeadings();
        FillShelf();
        ShowPage();
        // Comes after the filling, so that the captions of cards just made are covered too.
        App.Localization.UpdateAll();
        _isFilled = true;
    }

    public void ShowShop()
    {
        Model.IsShopDisplayed = true;
        RefreshWiki();
        Active = true;
    }

    public void HideShop() => Active = false;

    // A tab's cards are baked together before its first frame draws them one by one.
    protected override void Draw(Painter painter)
    {
        if (_isFilled)
            painter.Prepare(this);
        _isFilled = false;
    }

    // This runs before any popup listens, so a popup that closes on the same click has not yet brought the window back.
    protected override void OnStart() => Bus.AddListener(PopupEvents.POPUP_BACKGROUND_CLICKED, OnPopupBackgroundClicked);

    private void ShowHeadings()
    {
        foreach (var tab in ShopTab.All)
        {
            var button = _tabButtons[(int)tab.Id];
            button.IsOn = tab.Id == CurrentTab;
            // The open tab takes no clicks, except a locked gacha tab, whose button can still send
            // its Enter event.
            button.Interactable = !button.IsOn || IsGachaLocked;
        }

        var open = ShopTab.All[(int)CurrentTab];
        bool warnsOfCost = CurrentTab == ShopTabs.IAP && App.RemoteConfig.FamilyFriendlyLabels;
        _title.Key = open.TitleKey;
        (_hint.Key, _hint.Text) = (warnsOfCost ? IAP_HINT_KEY_FAMILY_FRIENDLY : open.HintKey, "");
    }

    private void Rise()
    {
        // Starts 60 pixels low and slides up to zero; a rise still under way is cancelled so that
        // the two do not compete.
        Position = new(0, RisePixels);
        this.CancelTweens().MoveTo(Vector2.Zero, RiseSeconds, Ease.OutBack);
    }

    private void Clear()
    {
        ClearShelf();
        _scrollView.NormalizedPosition = 0;
        HidePages();
    }

    private void OnPopupBackgroundClicked(PointerEvent? eventData)
    {
        // While a popup hides the window Active is false, so a click that dismisses the popup does
        // not close the shop with it.
        if (Active && !Model.IsPopupDisplayed)
            OnClosePressed();
    }

    private void OnClosePressed()
    {
        Bus.Broadcast(ShopEvents.SHOP_CLOSE);
        // Nothing is kept for the next opening, since OpenShopTab fills the window again;
        // CurrentTab stays as it was.
        Clear();

        // The ad's node is made once with the window, so it is closed without being destroyed.
        MoreGamesAPI.CloseSmallAd(_moreGames, destroySmallAd: false);
    }
}
