/*
 * Works the shop window as a player does: its tabs, the ways to close it, the mark on its button
 * and the shelf's scroll position. Clicks go through the test game, and the results are read from
 * the views on show and the events recorded.
 */
using static Quembly.Shop.ShopView;

namespace Quembly.Tests.Shop;

public sealed class ShopWindowTests : ShopTest
{
    private static readonly Vector2 BesideTheShop = new(30, 600);

    [Fact]
    public void Every_tab_shows_its_own_content_only()
    {
        foreach (var tab in Enum.GetValues<ShopTabs>())
        {
            Game.OpenShop(tab);

            Assert.Equal(tab, Shop.CurrentTab);
            // Relies on the order of the enum: the tabs up to Hard list upgrades, those after it
            // none.
            Assert.Equal(tab <= ShopTabs.Hard, Shelf.Length > 0);
            Assert.Equal(tab == ShopTabs.Gacha, Game.IsShowing(nameof(GachaGoalView)));
            Assert.Equal(tab == ShopTabs.IAP, Game.IsShowing("ShopItem_inapp_freeHardC"));
            Assert.Equal(tab == ShopTabs.Settings, Game.TextOf("ShopView/Hint") == "");
        }
    }

    [Fact]
    public void One_background_click_closes_the_popup_and_a_second_the_shop()
    {
        Game.OpenShop(ShopTabs.Hard);
        Game.BuyUpgrade(Shelf[0]);
        Assert.False(Shop.IsShown);

        Game.Click(BesideTheShop);
        // Lets the popup's closing take effect before the next click, which is then meant for the
        // shop.
        Game.Step();
        Assert.True(Shop.IsShown);

        var events = Game.RecordEvents();
        Game.Click(BesideTheShop);
        Assert.False(Model.IsShopDisplayed || Shop.IsShown);
        Assert.Contains("save.game", events);
    }

    /// <summary>
    /// A draw of 0.5 brings the offer and 0.6 does not. With only 30 since the last offer it stays
    /// away despite the draw, and the ad comes if the remote setting allows it.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 60, false, true)]
    [InlineData(0.6f, 60, false, false)]
    [InlineData(0.5f, 30, true, false)]
    public void Closing_may_bring_an_offer_or_an_ad(float draw, double sinceOffer, bool ad, bool offer)
    {
        Game.OpenShop();
        Game.RemoteValues[RemoteConfig.INTRUSIVES_SHOP] = ad ? "true" : "false";
        (Game.Random.Forced, Model.TimeSinceHotoffer) = (draw, sinceOffer);
        var events = Game.RecordEvents();

        Game.Click("ShopView/Close");

        Assert.Equal((offer, ad), (events.Contains("show.hot.offer"), events.Contains("show.interstitial")));
    }

    [Fact]
    public void The_button_is_marked_for_an_affordable_upgrade_of_a_present_animal()
    {
        bool IsMarked()
        {
            // The mark isn't renewed at once, so time must pass before it is read.
            Game.Run(0.6);
            return Game.IsShowing("ShopButton/AttentionMark");
        }

        Assert.False(IsMarked());
        Model.SoftC = 1e7;
        Assert.True(IsMarked());
        // Marks the coin upgrades of slots 0 to 2 as bought. Coins still suffice for others, but
        // those belong to absent animals.
        Model.UsedShopBonusItems.AddRange(Model.SoftCurrencyItemList.Where(item => item.SlotId < 3).Select(item => item.Id));
        Assert.False(IsMarked());
    }

    [Fact]
    public void A_refresh_keeps_the_scroll_position()
    {
        Game.OpenShop();
        var shelf = (ScrollView)Game.Shown("Shelf")!;
        shelf.NormalizedPosition = 0.5f;

        Shop.Refresh();

        Assert.Equal(0.5f, shelf.NormalizedPosition);
    }
}
