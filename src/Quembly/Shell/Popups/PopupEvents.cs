/*
 * Holds the shared event objects through which buttons, popups and controllers talk over the bus
 * without knowing each other. Buttons broadcast the close and submit events, and a shown PopupView
 * listens to them and picks out its own clicks. PopupsController listens to the SHOW_ events and
 * calls the matching opener in the view. Sender and listener must use the same field, and the
 * payload types are part of the contract, so changing one touches both sides.
 */
namespace Quembly.Shell;

public static class PopupEvents
{
    /// <summary>
    /// Carries the click so that a popup can tell whether the button lies inside it. With null,
    /// every listening popup takes the request as its own and closes unless it overrides that.
    /// </summary>
    public static readonly Event<PointerEvent?> POPUP_CLOSE = new("popup.close");

    /// <summary>The click, and what to do once the popup has submitted.</summary>
    public static readonly Event<PointerEvent?, Action> POPUP_SUBMIT = new("popup.submit");

    /// <summary>The click, and what to do once the popup has submitted.</summary>
    public static readonly Event<PointerEvent?, Action> POPUP_SUBMIT_ADS = new("popup.submit.ads");

    /// <summary>
    /// PopupBackgroundView sends it with null for both a click and Escape. Popups hear it without
    /// the ownership check, since the background belongs to none of them, and by default treat it
    /// as a press on close.
    /// </summary>
    public static readonly Event<PointerEvent?> POPUP_BACKGROUND_CLICKED = new("popup.background.clicked");

    /// <summary>
    /// Opens the last chance window directly, without the pending flag and the calm check that
    /// SHOW_HOT_OFFER goes through when the player did not ask.
    /// </summary>
    public static readonly Event SHOW_HOT_OFFER_LAST_CHANCE = new("show.hot.offer.last.chance");
    public static readonly Event SHOW_ACC_REW = new("show.accumulative.rewards");
    public static readonly Event SHOW_SALE_OFFER = new("show.sale.offer");
    public static readonly Event SHOW_LTB_POPUP = new("show.long.term.bonus.popup");
    public static readonly Event SHOW_STB_POPUP = new("show.short.term.bonus.popup");
    public static readonly Event SHOW_POSTCARD_POPUP = new("show.postcard.popup");
    public static readonly Event SHOW_RESET_POPUP = new("show.reset.popup");
    public static readonly Event SHOW_DAILY_REWARD_POPUP = new("show.daily.reward.popup");
    public static readonly Event SHOW_DAILY_TASKS_POPUP = new("show.daily.tasks.popup");
    public static readonly Event SHOW_ACHIEVEMENTS_POPUP = new("show.achievements.popup");
    public static readonly Event SHOW_RATEUS_POPUP = new("show.rateus.popup");
    /// <summary>
    /// Only a suggestion: the popup opens if the remote configuration allows it and enough days
    /// have passed since the last one. SHOW_RATEUS_POPUP skips both conditions.
    /// </summary>
    public static readonly Event SHOW_RATEUS_POPUP_ON_TIMER = new("show.rateus.popup.on.timer");
    public static readonly Event SHOW_TIME_SKIP_POPUP = new("show.free.time.skip.popup");
    public static readonly Event SHOW_FBCONNECT_POPUP = new("show.fbconnect.popup");
    public static readonly Event SHOW_PRIVACY_POPUP = new("show.privacy.popup");
    /// <summary>
    /// Leads to the sign-in popup instead when the player is not logged in to Facebook.
    /// </summary>
    public static readonly Event SHOW_INVITE_FRIENDS_POPUP = new("show.invite.friends.popup");
    public static readonly Event SHOW_IDLE_INCOME_HINT = new("show.idle.income.hint");
    public static readonly Event SHOW_PLAYER_LEVELS_POPUP = new("show.player.levels.popup");

    /// <summary>Whether the player asked for it.</summary>
    public static readonly Event<bool> SHOW_HOT_OFFER = new("show.hot.offer");

    /// <summary>Whether the player asked for it.</summary>
    public static readonly Event<bool> SHOW_SUBSCRIPTION_OFFER = new("show.subscription.offer");

    /// <summary>Slot id.</summary>
    public static readonly Event<uint> SHOW_ADD_UNITS_POPUP = new("show.add.units.popup");

    public static readonly Event REWARD_ACTIVATE_LTB = new("activate.long.term.bonus");
    /// <summary>
    /// Its text is the start of the one in ACTIVATE_STB, which ends in "ads.free". They are two
    /// events, so keep the texts distinct.
    /// </summary>
    public static readonly Event REWARD_ACTIVATE_STB = new("activate.short.term.bonus");
    public static readonly Event REWARD_ACTIVATE_RESET_MODE = new("activate.reset.ads");
    public static readonly Event REWARD_IDLE_INCOME = new("reward.idle.income");
    public static readonly Event REWARD_BOOST_FRIENDS_BONUS = new("reward.boost.friends.bonus");
    public static readonly Event REWARD_POSTCARD = new("reward.postcard");
    public static readonly Event REWARD_ACC_REW = new("reward.accumulative");

    /// <summary>
    /// The callback a PopupView starts with, so that submitting can broadcast without a null check.
    /// PopupContainerView replaces it when it creates the popup.
    /// </summary>
    public static readonly Event DO_NOTHING = new("do.nothing");
    public static readonly Event LTB_CLOSED = new("longterm.boost.closed");
    public static readonly Event ACTIVATE_STB = new("activate.short.term.bonus.ads.free");
    public static readonly Event DEACTIVATE_STB = new("deactivate.short.term.bonus");
    public static readonly Event ACTIVATE_RESET_MODE = new("activate.reset.mode");
    public static readonly Event RESET_COMPLETE = new("reset.complete");
    public static readonly Event HIDE_THANKYOU_POPUP = new("hide.thankyou.popup");
    public static readonly Event BUY_HARD_CURRENCY = new("buy.hard.currency");
    public static readonly Event OPEN_APPLICATION_PAGE = new("open.application.page");
    public static readonly Event GIVE_FEEDBACK = new("give.feedback");
    public static readonly Event OPEN_SUPPORT_PAGE = new("open.support.page");
    public static readonly Event RESET_SCORE = new("reset.score");
    public static readonly Event HIDE_SUBSCRIPTION_OFFER = new("hide.subscription.offer");
    /// <summary>
    /// Opens the reset hint popup, although its name lacks the SHOW_ prefix of the other requests.
    /// </summary>
    public static readonly Event RESET_CURRENCY_HELP_OPEN = new("reset.currency.help.open.open");
    public static readonly Event HIDE_GACHA = new("hide.gacha");
    public static readonly Event DEACTIVATE_GACHA = new("deactivate.gacha");
    public static readonly Event ACTIVATE_GACHA = new("activate.gacha");
    public static readonly Event OPEN_FREE_HARDC = new("open.free.hardc");

    /// <summary>The misspelt name is the one that both sides use.</summary>
    public static readonly Event ACTIVATE_LTB = new("activate.long.lerm.bonus.ads.free");

    /// <summary>The species of the card reward, if there is one.</summary>
    public static readonly Event<UnitsSettingsData?> ACC_REW_COLLECT = new("accumulative.rewards.collect");
}
