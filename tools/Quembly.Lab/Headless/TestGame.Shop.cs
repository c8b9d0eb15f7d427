using Quembly.Desktop.Services;

namespace Quembly.Lab;

// Upgrades, packages and offers.
public sealed partial class TestGame
{
    /// <summary>Long enough for a card to pulse, act and make way.</summary>
    private const double PurchaseSeconds = 0.4;

    /// <summary>Clicks the shop button, unless the shop is open, and then the tab.</summary>
    public void OpenShop(ShopView.ShopTabs tab = ShopView.ShopTabs.Soft)
    {
        if (!Model.IsShopDisplayed)
            Click("ShopButton");
        Click($"{tab}Tab");
    }

    /// <summary>Clicks the card of an upgrade on the open tab, and waits for the purchase.</summary>
    public void BuyUpgrade(int id)
    {
        Click($"ShopItem_{id}/Buy");
        Run(PurchaseSeconds);
    }

    /// <summary>Turns what is left of the open package and answers its announcements, up to its closing button.</summary>
    public void TurnEveryCard()
    {
        RunUntil(() => IsShowing("GachaPopup"));
        foreach (var card in Shown("GachaPopup")!.Descendants<CardView>().ToArray())
        {
            if (!card.IsOpened)
                Click(card);
            Step(2);
            if (View.Popups.Children.FirstOrDefault(popup => popup is UnitAnnouncementView { Active: true }) is { } announcement)
                Click($"{announcement.Name}/Submit");
        }
    }

    /// <summary>Has the store ask through its real card, as on a desktop.</summary>
    public void UsePurchaseCard() => Store.Card = Stage.Persistent.Add(new PurchaseCardView());

    /// <summary>Makes the offer the running one at once, and opens its popup.</summary>
    public void OpenOffer(HotOfferTypes type)
    {
        Model.CurrentHotOffer = (int)type;
        Model.HotOfferTimeLeft = Model.HotOffer(type).Duration * TimeSpan.SecondsPerHour;
        Bus.Broadcast(PopupEvents.SHOW_HOT_OFFER, true);
        Step(2);
    }

    /// <summary>Moves the calendar to the second day of a sale, and opens its popup.</summary>
    public void OpenSale(int saleId)
    {
        Clock.UtcNow = Model.SaleEvents.First(sale => sale.Id == saleId).DateStart(Clock).AddDays(1.4);
        Model.LastTimeDailyRewardClaimed = Clock.LocalNow;
        Model.CurrentUnitIdToLevelUp = GameModel.None;
        Bus.Broadcast(PopupEvents.SHOW_SALE_OFFER);
        Step(2);
    }
}
