namespace Quembly.Shop;

// The tabs that bring a page of their own in place of the shelf.
public sealed partial class ShopView
{
    private readonly Dictionary<ShopTabs, Node> _pages = [];
    private readonly SmallMoreGamesAd _moreGames = new() { At = new(1791, 980) };
    private readonly WikiView _wiki = new();

    public void RefreshWiki() => _wiki.UpdateCards();

    private void AddPages()
    {
        AddPage(ShopTabs.Gacha, new GachaScrollView());
        AddPage(ShopTabs.Research, new ResearchView());
        AddPage(ShopTabs.Wiki, _wiki);
        AddPage(ShopTabs.Settings, new SettingsView());
        Add(_moreGames);
    }

    /// <summary>The page is centred in an area of <see cref="PageSize"/>, and is active while its tab is open.</summary>
    private void AddPage(ShopTabs tab, Node page)
    {
        page.Active = false;
        _pages.Add(tab, _pageArea.Add(page));
    }

    private void ShowPage()
    {
        if (CurrentTab == ShopTabs.Wiki)
            RefreshWiki();
        (IsGachaLocked ? _gachaGoal : _pages.GetValueOrDefault(CurrentTab))?.Active = true;
    }

    private void HidePages()
    {
        _gachaGoal.Active = false;
        foreach (var page in _pages.Values)
            page.Active = false;
    }
}
