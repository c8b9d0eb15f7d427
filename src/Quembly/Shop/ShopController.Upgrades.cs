/*
 * Sells the shop's upgrades and carries out their effects. BuyShopItem looks the item up, refuses
 * it if it is unknown, used or too dear, takes it off the shelf where that applies, pays, and
 * finally calls Apply, which acts by item type. Some effects change the model directly and others
 * go out as broadcasts. Slot bonuses multiply together, while the permanent multiplier grows by
 * addition.
 */
namespace Quembly.Shop;

// Buying an upgrade, and what each kind does. All but the permanent multiplier last until the next reset round.
public sealed partial class ShopController
{
    private void OnBuyShopItem(int bonusId)
    {
        Game.Audio.PlaySoundEffect(Sounds.ShopPurchase, useRandomPitch: true);
        BuyShopItem(bonusId);
    }

    private void BuyShopItem(int bonusId)
    {
        var item = Model.ShopBonusesList.Find(row => row.Id == bonusId);
        // The used list is checked here as well as on the shelf, so a repeated request for a used
        // item has no effect. A free item skips the balance check.
        if (item is null || Model.UsedShopBonusItems.Contains(bonusId) || !(item.IsFree || CanPay(item)))
            return;

        // What costs crystals stays on the shelf and can be bought again and again.
        if (item.HardCost == 0 || item.IsFree)
            TakeOffShelf(item);
        if (!item.IsFree)
            Pay(item);
        if (item.BigSoftCost > BigDouble.ZERO)
            Bus.Broadcast(ShopEvents.PURCHASED_SOFT_BONUS);
        if (item.BigResetCost > BigDouble.ZERO)
            Bus.Broadcast(ShopEvents.PURCHASED_RESET_BONUS);
        // Comes last because a rewind saves the game: by then the item is marked as used and paid
        // for, so the save holds the cost along with the effect.
        Apply(item);
    }

    /// <summary>
    /// An item may cost several currencies at once, and each must be covered. A cost of 0 asks for
    /// nothing.
    /// </summary>
    private bool CanPay(ShopBonusesData item) =>
        Model.SoftC >= item.BigSoftCost && Model.HardC >= item.HardCost && Model.ResetC >= item.BigResetCost;

    private void TakeOffShelf(ShopBonusesData item)
    {
        var shop = View.ShopView;
        Model.UsedShopBonusItems.Add(item.Id);
        shop.HideItem(item.Id);

        // Brings back the item that had made way for the gift.
        if (item.IsFree)
            shop.OpenShopTab(shop.CurrentTab);
    }

    /// <summary>
    /// Does not check the balances, so CanPay must have passed. The item's type goes to analytics
    /// as the purpose of the crystals spent.
    /// </summary>
    private void Pay(ShopBonusesData item)
    {
        Model.SoftC -= item.BigSoftCost;
        PayHardC(item.HardCost, item.Type);
        Model.ResetC -= item.BigResetCost;
    }

    private void Apply(ShopBonusesData item)
    {
        // A new type needs its own case here; without one, the item would be taken and paid for
        // with no effect.
        switch (item.Type)
        {
            case ShopBonusTypes.Profits or ShopBonusTypes.StartProfit:
                ApplyProfitBonus(item.SlotId, item.ProfitMultiplier);
                break;
            case ShopBonusTypes.AllProfits or ShopBonusTypes.StartProfitAll:
                ApplyProfitBonusAll(item.ProfitMultiplier);
                break;
            case ShopBonusTypes.AllProfitsPermanent:
                Bus.Broadcast(GameEvents.INCREASE_PERMANENT_PROFIT_MULTIPLIER, item.ProfitMultiplier);
                break;
            case ShopBonusTypes.Time:
                ApplyTimeBonus(item.SlotId, item.IncomeTimeMultiplier);
                break;
            case ShopBonusTypes.AllTime:
                ApplyTimeBonusAll(item.IncomeTimeMultiplier);
                break;
            case ShopBonusTypes.Price:
                // Multiplies into the slot's unit cost, so a value below 1 makes units cheaper:
                // two upgrades of 0.5 leave a quarter of the price.
                Model.Slots[item.SlotId].UnitCostBonusMultiplier *= item.UnitCostMultiplier;
                break;
            case ShopBonusTypes.Additive:
                Bus.Broadcast(SlotEvents.ADD_UNITS, item.AdditionalUnits, item.SlotId);
                break;
            case ShopBonusTypes.Automate:
                Model.Slots[item.SlotId].IsAutomated = true;
                break;
            case ShopBonusTypes.ResetCurrency:
                Controller.Gifts.GiveHearts(Model.CurrentResetCurrencyIncome);
                break;
            case ShopBonusTypes.ResetBoost:
                // Turns a multiplier into percentage points and adds them: 1.5 adds 50, and 1 adds
                // nothing.
                Model.AdditionalResetBonusPercent += (item.ResetMultiplier - 1) * 100.0;
                break;
            case ShopBonusTypes.TimeRewind4Free:
                // The rewind saves the game, and a save with the gift gone but this unset would strand the tutorial.
                Model.TutorialShopSkipTimeCompleted = true;
                Rewind(item);
                break;
            case ShopBonusTypes.TimeRewind4 or ShopBonusTypes.TimeRewind24 or ShopBonusTypes.TimeRewind24x7:
                Rewind(item);
                break;
        }
    }

    /// <summary>
    /// Upgrades on the same slot compound: two of x3 multiply its profit by 9.
    /// </summary>
    private void ApplyProfitBonus(uint slotId, float profitMultiplier) =>
        Model.Slots[slotId].ProfitShopBonusMultiplier *= profitMultiplier;

    /// <summary>
    /// Each slot is looked up again by its Id, so the Id must lead back to that same slot in
    /// Model.Slots.
    /// </summary>
    private void ApplyProfitBonusAll(float profitMultiplier)
    {
        foreach (var slot in Model.Slots)
            ApplyProfitBonus(slot.Id, profitMultiplier);
    }

    private void ApplyTimeBonus(uint slotId, float timeMultiplier) => Model.Slots[slotId].TimeBonusMultiplier *= timeMultiplier;

    private void ApplyTimeBonusAll(float timeMultiplier)
    {
        foreach (var slot in Model.Slots)
            ApplyTimeBonus(slot.Id, timeMultiplier);
    }

    /// <summary>
    /// TimeRewind is in hours.
    /// </summary>
    private void Rewind(ShopBonusesData item) => Bus.Broadcast(GameEvents.REWIND_TIME, TimeSpan.FromHours(item.TimeRewind));

    /// <summary>
    /// Increases add up and do not compound. Starting from 1, a first x3 gives 0 + 3 = 3, and a
    /// second x3 gives 6, not 9. The notice shows the gain from this purchase, not the new total.
    /// </summary>
    private void IncreasePermanentMultiplier(float profitMultiplier)
    {
        // The first increase replaces the neutral 1, so that a first "x3" really triples.
        if (Model.PermanentBonusMultiplier == 1)
            Model.PermanentBonusMultiplier = 0;
        Model.PermanentBonusMultiplier += profitMultiplier;
        string gain = Gifts.Plus + NumberText.Factor(profitMultiplier);
        Bus.Broadcast(GameEvents.SHOW_CURRENCY_NOTICE, NoticeTemplates.PermanentMultiplier, gain);
    }
}
