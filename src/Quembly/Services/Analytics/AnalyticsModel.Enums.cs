namespace Quembly.Services;

// The members are reported by name, which is why they are spelt as analytics spells them.
public sealed partial class AnalyticsModel
{
    /// <summary>The rewarded placements.</summary>
    public enum RWId
    {
        long_term_boost,
        short_term_boost,
        double_idle_income,
        prestige,
        free_HC,
        mouse,
        double_prestige_income,
        skip_time,
        friends_income_bonus,
        postcard,
        research,
        treat,
        accumulative_reward,
        levelup,
        add_units,
    }

    /// <summary>How an offer reached the player. This one is reported by number.</summary>
    public enum OfferType
    {
        popup = 1,
        intrusive_btn = 2,
        other = 3,
    }

    /// <summary>What an offer sells.</summary>
    public enum ConversionType
    {
        IAP,
        subscription,
        ad,
    }

    /// <summary>What opened an offer.</summary>
    public enum TriggerId
    {
        btn_add_units,
        btn_ltb,
        btn_stb,
        session_start,
        btn_prestige,
        btn_levelup_claim,
        btn_freeHC,
        object_mouse,
        prestige,
        btn_clock,
        btn_friends,
        btn_postcard,
        research_btn_hurry,
        treat_btn_hurry,
        btn_subscription,
        subscription_btn_close,
        btn_mailbox,
        btn_offer,
        btn_buyHC,
        buymoreHC_btn_shop,
        btn_shop,
        btn_book,
        daily_rewards_btn_offer,
        wiki_btn_upgrade,
        gacha_btn_3packs,
        gacha_btn_petpack,
        ad_interstitial,
        shop_tabHC,
        all_profits_permanent,
        reset_currency,
        time_rewind_4,
        time_rewind_24,
        time_rewind_24x7,
    }
}
