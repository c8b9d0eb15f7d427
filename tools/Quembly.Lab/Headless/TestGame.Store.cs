using Quembly.Desktop.Services;
using Quembly.Shell;
using Quembly.Shop;

namespace Quembly.Lab;

public sealed partial class TestGame
{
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
        Model.CurrentUnitIdToLevelUp = -1;
        Bus.Broadcast(PopupEvents.SHOW_SALE_OFFER);
        Step(2);
    }
}
