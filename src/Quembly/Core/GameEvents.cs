/*
 * Names the messages that views, controllers and services exchange over the message bus. A sender
 * passes one of these objects to Bus.Broadcast and a receiver passes the same one to
 * Bus.AddListener, so neither needs to know the other. The type arguments fix what a message
 * carries and in which order, and changing them affects every sender and listener of that event.
 * Some events report that something happened, while others ask for something, and several of those
 * lead to a rewarded video first.
 */
namespace Quembly.Core;

public static class GameEvents
{
    public static readonly Event MODEL_DATA_LOADED = new("model.data.loaded");
    public static readonly Event SESSION_STARTED = new("session.started");
    public static readonly Event QUIT_GAME = new("quit.game");
    public static readonly Event SAVE_GAME = new("save.game");
    public static readonly Event SAVE_GAME_BACKUP = new("save.game.backup");

    /// <summary>The currency, its old amount and its new one. The model still holds the old amount.</summary>
    public static readonly Event<GameModel.CurrencyTypes, BigDouble, BigDouble> CURRENCY_UPDATED = new("currency.updated");

    public static readonly Event XP_ADDED = new("xp.added");

    /// <summary>A level claimed without a video.</summary>
    public static readonly Event LEVEL_UP = new("level.up");

    /// <summary>
    /// Asks for a video. The level is claimed, through OnLevelup with isRewarded set to true, after
    /// the video has been watched.
    /// </summary>
    public static readonly Event REWARD_LEVEL_UP = new("reward.level.up");

    /// <summary>Follows every claim.</summary>
    public static readonly Event LEVEL_UP_COMPLETE = new("level.up.complete");

    public static readonly Event<float> INCREASE_PERMANENT_PROFIT_MULTIPLIER = new("increase.permanent.profit.multiplier");
    /// <summary>
    /// How much time to skip. The skip-time video sends Model.SkipTimeReward as minutes, so a
    /// reward of 30 arrives as half an hour.
    /// </summary>
    public static readonly Event<TimeSpan> REWIND_TIME = new("rewind.time");
    /// <summary>
    /// Asks for the video; REWIND_TIME follows from its grant, so a skipped or failed video moves
    /// no time.
    /// </summary>
    public static readonly Event REWARD_SKIP_TIME = new("reward.skip.time");
    public static readonly Event GET_FREE_HARDC = new("get.free.hardc");
    /// <summary>
    /// Asks for the video whose grant opens the shop and gives Model.FreeHardCNum crystals.
    /// </summary>
    public static readonly Event REWARD_GET_FREE_HARDC = new("reward.get.free.hardc");

    /// <summary>Research id.</summary>
    public static readonly Event<int> HURRY_RESEARCH = new("hurry.research");

    /// <summary>Whether an animal's card is guaranteed.</summary>
    public static readonly Event<bool> OPEN_GACHA_PACKAGE = new("open.gacha.package");

    /// <summary>
    /// Works as a toggle despite its name: sent while edit mode is on, it closes it. In either case
    /// treats mode ends.
    /// </summary>
    public static readonly Event EDIT_MODE_OPEN = new("edit.mode.open");
    /// <summary>
    /// The counterpart of EDIT_MODE_OPEN: it toggles treats mode and ends edit mode.
    /// </summary>
    public static readonly Event TREATS_MODE_OPEN = new("treats.mode.open");
    public static readonly Event SWITCH_UI = new("switch.ui");
    public static readonly Event MOUSE_CLICKED = new("mouse.clicked");
    public static readonly Event QUICK_MOUSE_CLICKED = new("quick_mouse.clicked");
    /// <summary>
    /// Asks for a video, with OnRWMouse as the grant.
    /// </summary>
    public static readonly Event REWARD_MOUSE = new("reward.mouse");

    /// <summary>The kind of token, and where it flies from.</summary>
    public static readonly Event<CollectableObjectView.ObjectType, Node?> SPAWN_COLLECTABLE = new("spawn.collectable");

    public static readonly Event START_RESET_SLOTS = new("start.reset.slots");
    /// <summary>
    /// Also a request for a video, though its name lacks the REWARD prefix of the others; the
    /// doubling waits for the video to be watched.
    /// </summary>
    public static readonly Event DOUBLE_RESET_INCOME = new("double.reset.income");
    public static readonly Event START_NEW_ROUND = new("start.new.round");
    public static readonly Event CHECK_RESET_NOTIFICATIONS = new("check.reset.notifications");

    /// <summary>Toast name.</summary>
    public static readonly Event<string> SHOW_NOTICE = new("show.notice");

    /// <summary>Toast name, text.</summary>
    public static readonly Event<string, string> SHOW_CURRENCY_NOTICE = new("show.currency.notice");

    /// <summary>Species id, the milestone reached.</summary>
    public static readonly Event<int, UnitNumberBonusData> SHOW_UNIT_MILESTONE_NOTICE = new("show.unit.milestone.notice");

    /// <summary>Species id, text.</summary>
    public static readonly Event<int, string> SHOW_UNIT_CARDS_NOTICE = new("show.unit.cards.notice");

    /// <summary>Species id, text.</summary>
    public static readonly Event<int, string> SHOW_UNITS_ADDED_NOTICE = new("show.units.added.notice");

    /// <summary>Placement.</summary>
    public static readonly Event<string> SHOW_INTERSTITIAL = new("show.interstitial");

    /// <summary>Ads consent, analytics consent: the player's first answer.</summary>
    public static readonly Event<bool, bool> PRIVACY_CONSENT_SET = new("privacy.consent.set");

    /// <summary>Ads consent, analytics consent: a later answer, or those of a loaded game.</summary>
    public static readonly Event<bool, bool> PRIVACY_CONSENT_UPDATED = new("privacy.consent.updated");

    /// <summary>The prompt that was answered: "LongBonus" or "Reset".</summary>
    public static readonly Event<string> NOTIFICATIONS_ENABLE = new("notifications.enable");

    /// <summary>The prompt that was answered: "LongBonus" or "Reset".</summary>
    public static readonly Event<string> NOTIFICATIONS_POSTPONE = new("notifications.postpone");

    public static readonly Event REMOTE_CONFIG_FETCHED = new("firebase.remote.config.fetched");
    /// <summary>
    /// Lets the loading scene go on to the game. Preloader listens from OnCreate, since the check
    /// may report as early as the first step, and it watches HasCheckFailed as well because a
    /// failed check does not send this event.
    /// </summary>
    public static readonly Event FIREBASE_CHECKED = new("firebase.checked");
    public static readonly Event FIREBASE_SIGNED_IN = new("firebase.signed.in");
    public static readonly Event FIREBASE_SIGNED_OUT = new("firebase.signed.out");
    public static readonly Event LOGIN_FACEBOOK = new("login.facebook");
    public static readonly Event LOGOUT_FACEBOOK = new("logout.facebook");
    public static readonly Event FACEBOOK_LOGGED_IN = new("facebook.logged.in");
    public static readonly Event FACEBOOK_LOGGED_OUT = new("facebook.logged.out");
    public static readonly Event OPEN_APPLICATION_FB_PAGE = new("open.application.fb.page");
    public static readonly Event SAVE_TO_CLOUD = new("save.to.cloud");
    public static readonly Event LOAD_FROM_CLOUD = new("load.from.cloud");
    public static readonly Event RESOLVE_CLOUD_SAVE_CONFLICT = new("resolve.cloud.save.conflict");
    public static readonly Event CLOUD_SAVE_FILE_WRITE_FAILED = new("cloud.save.file.write.failed");
}
