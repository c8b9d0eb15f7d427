/*
 * Answers bus events with changes to the shop window and the model. OnStart registers the
 * listeners, and from then on events drive the class. Opening requests go through OpenOn to the
 * view, and tab events only switch inside the window. The two price popups leave their price in
 * Model.CurrentHardCCost before they are shown. Closing the shop also asks for a save and can lead
 * on to a hot offer and an interstitial.
 */
using static Quembly.Shop.ShopView;

namespace Quembly.Shop;

/// <summary>The rules of the shop: opening and closing its window, and selling for the game's currencies.</summary>
public sealed partial class ShopController : GameElement
{
    private const string ClosedPlacement = "shop_popup_closed";

    public void SendErrorReport()
    {
        // Escaping keeps spaces and punctuation from breaking the link's query: "My Subject"
        // becomes "My%20Subject".
        string subject = Uri.EscapeDataString("My Subject");
        string body = Uri.EscapeDataString($"Version: {GameVersion.Name} Build: {GameVersion.BuildNum}");
        string backup = $"{(App.DataFolder as DataFolder)?.FullPath}/{GameStateManager.FileNameBackup}";
        App.Services.Links.Open($"mailto:?subject={subject}&body={body}&attachment={backup}");
    }

    protected override void OnStart()
    {
        OpenOn(ShopEvents.SHOP_OPEN, ShopTabs.Soft, Sounds.ShopOpen);
        OpenOn(ShopEvents.SHOW_GACHA, ShopTabs.Gacha, Sounds.ShopOpen);
        OpenOn(PopupEvents.OPEN_FREE_HARDC, ShopTabs.IAP, Sounds.ShopOpen);
        OpenOn(PopupEvents.BUY_HARD_CURRENCY, ShopTabs.IAP, Sounds.ShopOpen);
        OpenOn(ShopEvents.SHOW_WIKI, ShopTabs.Wiki, Sounds.WikiOpen);
        OpenOn(ShopEvents.SHOW_RESEARCH, ShopTabs.Research, Sounds.WikiOpen);
        // The lambda captures its own tab on each pass, so every Enter event leads to its own tab.
        foreach (var tab in ShopTab.All)
            Bus.AddListener(tab.Enter, () => SwitchTo(tab.Id));

        Bus.AddListener(ShopEvents.SHOP_CLOSE, OnShopClose);
        Bus.AddListener(PopupEvents.HIDE_GACHA, OnHideGacha);
        Bus.AddListener(ShopEvents.OPEN_BUY_HARDC_POPUP, OnOpenBuyHardCPopup);
        Bus.AddListener(ShopEvents.OPEN_WIKI_LEVELUP_POPUP, OnOpenWikiLevelUpPopup);

        Bus.AddListener(ShopEvents.BUY_SHOP_ITEM, OnBuyShopItem);
        Bus.AddListener(GameEvents.INCREASE_PERMANENT_PROFIT_MULTIPLIER, IncreasePermanentMultiplier);
        Bus.AddListener(ShopEvents.BUY_GACHA_SOFT, BuyGachaSoftC);
        Bus.AddListener(ShopEvents.BUY_GACHA_HARD, BuyGachaHardC);
        Bus.AddListener(ShopEvents.BUY_RESEARCH, BuyResearch);
        Bus.AddListener(ShopEvents.BUY_LEVELUP, OnBuyLevelUp);
    }

    /// <summary>
    /// The sound and tab are captured at registration, which lets one method serve requests that
    /// differ only in these.
    /// </summary>
    private void OpenOn(Event request, ShopTabs tab, string sound) => Bus.AddListener(request, () =>
    {
        Game.Audio.PlaySoundEffect(sound);
        View.ShopOpen(tab);
    });

    private void SwitchTo(ShopTabs tab)
    {
        Game.Audio.PlaySoundEffect(Sounds.ShopSwitch);
        View.ShopView.OpenShopTab(tab);
    }

    private void OnShopClose()
    {
        Model.IsShopDisplayed = false;
        View.HideShopView();
        Bus.Broadcast(GameEvents.SAVE_GAME);

        var remote = App.RemoteConfig;
        // Both must hold: with a probability of 0.3, a draw of 0.25 passes and 0.31 does not, and
        // the delay since the last offer must be over. The interstitial below is decided
        // separately, so one closing can bring both.
        if (App.Random.Value <= remote.HotofferAfterShopProbability && Model.TimeSinceHotoffer >= remote.HotofferAfterShopDelay)
            Bus.Broadcast(PopupEvents.SHOW_HOT_OFFER, false);
        if (remote.IntrusivesShop)
            Controller.AskForInterstitial(ClosedPlacement);
    }

    private void OnHideGacha()
    {
        View.ShopView.ShowShop();
        Model.IsGachaPopupDisplayed = false;
    }

    private void OnOpenBuyHardCPopup(double hardC)
    {
        Model.CurrentHardCCost = hardC;
        View.ShowBuyHardCPopup();
    }

    /// <summary>
    /// Shares CurrentHardCCost with the popup above, so whichever opened last has set the price.
    /// </summary>
    private void OnOpenWikiLevelUpPopup(int hardC)
    {
        Model.CurrentHardCCost = hardC;
        View.ShowWikiLevelUpPopup();
    }
}
