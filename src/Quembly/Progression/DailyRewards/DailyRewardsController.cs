/*
 * Watches the clock and opens the next calendar cell once the current one is claimed and the local
 * date differs from that of the claim. Opening a cell clears the claimed flag, so the calendar
 * waits there until the next claim. Payment runs apart from this: a claim event brings a bonus
 * already worked out, and its handler grants the parts that are set.
 */
namespace Quembly.Progression;

/// <summary>Turns the calendar over at the player's midnight, and pays what its cells promise.</summary>
public sealed partial class DailyRewardsController : GameElement
{
    protected override void OnStart()
    {
        Bus.AddListener(DailyRewardsEvents.CLAIM_DAILY_REWARD, OnDailyRewardClaim);
        Bus.AddListener(DailyRewardsEvents.ACTIVATE_OFFER, OnActivateOffer);
        Bus.AddListener(PopupEvents.HIDE_THANKYOU_POPUP, OnShowOfferRewardNotifications);
    }

    protected override void OnUpdate()
    {
        // Any other date will do, so that a clock that was once far ahead does not lock the calendar.
        if (!Model.IsCurrentDailyRewardClaimed || App.Clock.LocalNow.Date == Model.LastTimeDailyRewardClaimed.Date)
            return;

        // One cell per claim, however many days have passed: after a week away cell 3 becomes 4,
        // and the cleared flag stops the next frame from going on.
        if (++Model.CurrentDailyReward >= DailyRewardsConfig.REWARDS_TOTAL_NUMBER)
        {
            Model.CurrentDailyReward = 0;
            Model.DailyRewardsUnits.CleanUnits();
            Bus.Broadcast(DailyRewardsEvents.GENERATE_DAILY_REWARDS);
        }

        Model.IsCurrentDailyRewardClaimed = false;
        Bus.Broadcast(DailyRewardsEvents.NEW_DAILY_REWARD_AVAILABLE);
    }

    private void OnDailyRewardClaim(DailyRewardBonus bonus)
    {
        var gifts = Controller.Gifts;
        if (bonus.HardC > 0)
            gifts.GiveCrystals((float)bonus.HardC, "daily_reward");
        // A factor of 0 or 1 means no multiplier; applying 0 would empty the wallet.
        if (bonus.SoftMultyplier > 1)
            gifts.MultiplyCoins(bonus.SoftMultyplier);
        if (bonus.ResetMultyplier > 1)
            gifts.MultiplyHearts(bonus.ResetMultyplier);
        if (bonus.GachaC > 0)
            gifts.GivePackages(bonus.GachaC);
        SkipTime(bonus.TimeSkip);
        if (bonus.ResearchC > 0)
            gifts.GiveResearchPoints(bonus.ResearchC);

        if (bonus.PermanentProfitMultiplier > 0)
            Bus.Broadcast(GameEvents.INCREASE_PERMANENT_PROFIT_MULTIPLIER, bonus.PermanentProfitMultiplier);
        if (bonus is { UnitCards: not 0, UnitData: { } unit })
            gifts.GiveCards(unit.Id, bonus.UnitCards);
    }

    private void SkipTime(float hours)
    {
        // Each broadcast advances a SkipTime daily task by 1, so a cell without hours must send
        // none.
        if (hours > 0)
            Bus.Broadcast(GameEvents.REWIND_TIME, TimeSpan.FromHours(hours));
    }
}
