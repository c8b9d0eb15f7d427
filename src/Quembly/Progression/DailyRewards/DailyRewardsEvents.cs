/*
 * Carries the calendar's messages: the popup sends a claim intent without data, while the
 * controller pays on the claim event, which holds the bonus.
 */
namespace Quembly.Progression;

public static class DailyRewardsEvents
{
    public static readonly Event<DailyRewardBonus> CLAIM_DAILY_REWARD = new("claim.daily.reward");
    public static readonly Event DAILY_REWARD_CLAIM_INTENT = new("daily.reward.claim.intent");
    public static readonly Event NEW_DAILY_REWARD_AVAILABLE = new("new.daily.reward.available");
    public static readonly Event GENERATE_DAILY_REWARDS = new("generate.daily.rewards");
    public static readonly Event<HotOfferData> ACTIVATE_OFFER = new("activate.offer");
}
