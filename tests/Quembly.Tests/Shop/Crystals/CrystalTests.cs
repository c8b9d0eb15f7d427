/*
 * Plays the crystal side of the shop through the test game: the timed gift, the packs sold for
 * money, the popup for a player who is short, and packs that come from remote config. A test sets
 * the model or the remote values, drives clicks and bus events, then checks balances, texts or
 * store orders. RecordOrders hears an order as it is broadcast, so it has to be called ahead of
 * the click. Remote values likewise have to be in place before the restart or fetch event that
 * reads them.
 */
using System.Text.Json;
using static Quembly.Shop.ShopView;

namespace Quembly.Tests.Shop;

public sealed class CrystalTests : ShopTest
{
    private const string Gift = "ShopItem_inapp_freeHardC/Buy";

    [Fact]
    public void The_gift_is_taken_once_and_followed_by_one_for_a_video()
    {
        // A timer at its maximum makes the gift free, without a video.
        Model.FreeHardCCurrentTime = GameModel.FreeHardCMaxTime;
        Game.OpenShop(ShopTabs.IAP);

        DoubleClick(Gift);
        Assert.Equal(Model.FreeHardCNum, Model.HardC);

        // A single click starts the video. The double click after the wait must add nothing, so
        // the total stays at two gifts.
        Game.Click(Gift);
        Game.RunUntil(() => !Model.IsFreeHardCRewardedActive);
        DoubleClick(Gift);
        Assert.Equal(2 * Model.FreeHardCNum, Model.HardC);
        Assert.Contains("59", Game.TextOf(Gift));
    }

    [Fact]
    public void A_video_gift_without_a_video_is_grey_but_holds_up_no_free_one()
    {
        (Game.Ads.IsAvailable, Model.IsFreeHardCRewardedActive, Model.FreeHardCCurrentTime) = (false, true, 0);
        Game.OpenShop(ShopTabs.IAP);
        Assert.False(Shop.Descendants<ShopFreeHardCItemView>().Single().Interactable);

        // The shop stays open here, so the item has to follow the model: once the timer is full,
        // the missing video must no longer block it.
        Model.FreeHardCCurrentTime = GameModel.FreeHardCMaxTime;
        DoubleClick(Gift);
        Assert.Equal(Model.FreeHardCNum, Model.HardC);
    }

    [Fact]
    public void A_double_click_on_a_pack_asks_the_store_once()
    {
        string storeId = Model.ShopInAppBonuses[1].StoreId;
        var orders = RecordOrders();
        Game.OpenShop(ShopTabs.IAP);

        DoubleClick($"ShopItem_inapp_{storeId}");

        Assert.Equal([storeId], orders);
    }

    /// <summary>
    /// The comparison is strict: a shortfall of 199 gets the 200 pack, but one of exactly 200 gets
    /// 600. No pack exceeds 50,000, so the largest, 12,000, is offered.
    /// </summary>
    [Theory]
    [InlineData(199, 200)]
    [InlineData(200, 600)]
    [InlineData(50_000, 12_000)]
    public void The_popup_offers_the_smallest_pack_above_the_shortfall_or_else_the_largest(double missing, int pack)
    {
        var orders = RecordOrders();
        Model.HardC = 30;
        // The event carries the full price, not the shortfall: with 30 crystals and 199 missing it
        // is 229.
        Game.Bus.Broadcast(ShopEvents.OPEN_BUY_HARDC_POPUP, Model.HardC + missing);

        Game.Click("BuyHardCPopup/BuyIAP");

        Assert.Equal([$"quembly.{pack}_crystals"], orders);
    }

    [Fact]
    public void An_upgrade_beyond_the_crystals_leads_to_the_packs()
    {
        var conversion = Game.App.AnalyticsModel.IAPCurrentConversion;
        Game.OpenShop(ShopTabs.Hard);
        Game.BuyUpgrade(Item(ShopBonusTypes.TimeRewind24).Id);
        Assert.Equal(AnalyticsModel.TriggerId.time_rewind_24, conversion.TriggerId);

        Game.Click("BuyHardCPopup/Submit");

        Assert.True(Shop.IsShown);
        Assert.Equal((ShopTabs.IAP, AnalyticsModel.TriggerId.buymoreHC_btn_shop), (Shop.CurrentTab, conversion.TriggerId));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_remote_catalogue_replaces_the_packs_whenever_it_arrives(bool whileOpen)
    {
        // A catalogue is kept once it has been read, so this game must begin without one.
        Game.RemoteValues["OffersConfig"] = Game.RemoteValues["NonPayerModularOffersConfig"] = "";
        Game.Restart();
        if (whileOpen)
            Game.OpenShop(ShopTabs.IAP);
        var pack = new ShopInAppBonusesData { Description = "CrystalPack.200", HardCurrency = 77, StoreIdAndroid = "late" };
        // A row is itself a JSON string inside the catalogue, hence the two rounds of serializing.
        var rows = new { A = JsonSerializer.Serialize(pack) };
        Game.RemoteValues["OffersConfig"] = JsonSerializer.Serialize(new { ModularOffers = rows });
        Game.RemoteValues["NonPayerModularOffersConfig"] = """{ "ShopOffers": { "A": "A" }, "Offers": {} }""";

        Game.Bus.Broadcast(GameEvents.REMOTE_CONFIG_FETCHED);
        Game.OpenShop(ShopTabs.IAP);

        Assert.StartsWith("77", Game.TextOf("ShopItem_inapp_late"));
        // A single item shows that the remote list replaces the earlier packs instead of being
        // added to them.
        Assert.Single(Shop.Descendants<ShopInAppItemView>());
    }

    /// <summary>
    /// One number out of range refuses the remote list, so the model keeps the packs held by
    /// Communicator and the log names the field and value.
    /// </summary>
    [Theory]
    [InlineData(-77, 1.99f, "pack.HardCurrency cannot be \"-77\"")]
    [InlineData(77, 1e30f, "pack.Price cannot be \"1E+30\"")]
    public void A_remote_pack_of_negative_crystals_or_past_any_price_is_refused(double crystals, float price, string fault)
    {
        var pack = new ShopInAppBonusesData { HardCurrency = crystals, Price = price, StoreIdAndroid = "odd" };
        Game.RemoteValues["OffersConfig"] = JsonSerializer.Serialize(new { ModularOffers = new { A = JsonSerializer.Serialize(pack) } });
        Game.RemoteValues["NonPayerModularOffersConfig"] = """{ "ShopOffers": { "A": "A" }, "Offers": {} }""";
        Game.Restart();
        Game.OpenShop(ShopTabs.IAP);

        Assert.Equal(Game.App.Communicator.ShopInAppBonuses, Model.ShopInAppBonuses);
        Assert.Contains(Game.Errors, line => line.Contains("ShopInAppBonuses from remote config") && line.Contains(fault));
    }

    /// <summary>
    /// Returns a live list that the listener goes on filling, so a test can take it first and read
    /// it after its clicks.
    /// </summary>
    private List<string> RecordOrders()
    {
        List<string> storeIds = [];
        Game.Bus.AddListener(IAPEvents.BUY_IAP, (storeId, _) => storeIds.Add(storeId));
        return storeIds;
    }
}
