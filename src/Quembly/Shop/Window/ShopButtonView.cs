/*
 * Checks at intervals whether a coin upgrade can be bought, and while one can, shows the attention
 * mark and holds the player's bored time at zero. A click notes the opener for analytics, then
 * asks for the shop over the bus.
 */
namespace Quembly.Shop;

/// <summary>Opens the shop, and is marked while the coins suffice for an upgrade.</summary>
public sealed class ShopButtonView : UIButton
{
    private const float CheckSeconds = 0.5f;

    private Interval _check = new(CheckSeconds);

    public ShopButtonView() : base("icon_shop") => Name = "ShopButton";

    public override bool DisplayCondition => Model.IsShopAvailable && Model.IsRoomClear;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!_check.Elapses() || !DisplayCondition)
            return;
        AttentionMark.Active = CanAffordAnUpgrade();
        if (AttentionMark.Active)
            Model.PlayerBoredTime = 0;
    }

    protected override void OnClick()
    {
        App.AnalyticsModel.NoteOpener(AnalyticsModel.TriggerId.btn_shop, AnalyticsModel.OfferType.other);
        Bus.Broadcast(ShopEvents.SHOP_OPEN);
    }

    private bool CanAffordAnUpgrade()
    {
        // Needs the list cheapest first, as the first price above the wallet ends the search: with
        // 100 coins and prices 40, 90, 150 it stops at 150.
        foreach (var item in Model.SoftCurrencyItemList)
        {
            if (item.BigSoftCost > Model.SoftC)
                return false;
            if (Model.Slots[item.SlotId].Active && !Model.UsedShopBonusItems.Contains(item.Id))
                return true;
        }

        return false;
    }
}
