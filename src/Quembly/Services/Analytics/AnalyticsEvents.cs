namespace Quembly.Services;

public static class AnalyticsEvents
{
    public static readonly Event TUTORIAL_COMPLETED = new("tutorial.completed");
    public static readonly Event BACKUP_SAVE_FILE_WRITE_FAILED = new("backup.save.file.write.failed");
    public static readonly Event SAVE_FILE_WRITE_FAILED = new("save.file.write.failed");
    public static readonly Event BACKUP_SAVE_FILE_CORRUPTED = new("backup.save.file.corrupted");
    public static readonly Event SAVE_FILE_CORRUPTED = new("save.file.corrupted");
    public static readonly Event FRIENDS_ADDED = new("friends.added");
    public static readonly Event NOTIFICATIONS_ENABLED = new("notifications.enabled");
    public static readonly Event MORE_GAMES_CLICKED = new("more.games.clicked");
    public static readonly Event<AnalyticsModel.Conversion> CONVERTED = new("converted");
    public static readonly Event<AnalyticsModel.Conversion> NOT_CONVERTED = new("not.converted");

    /// <summary>Slot id.</summary>
    public static readonly Event<int> SLOT_CHARGED = new("slot.charged");

    /// <summary>Kind ("reward" or "interstitial"), false as it starts and true when it has ended well, placement.</summary>
    public static readonly Event<string, bool, string> AD = new("ad");

    /// <summary>Species id.</summary>
    public static readonly Event<int> UNIT_DISCOVERED = new("discover.unit");

    /// <summary>Kind, source, amount.</summary>
    public static readonly Event<GameModel.CurrencyTypes, string, int> CURRENCY_PURCHASED = new("currency.purchased");

    /// <summary>Kind, source, amount.</summary>
    public static readonly Event<GameModel.CurrencyTypes, string, int> CURRENCY_EARNED = new("currency.earned");

    /// <summary>Kind, what it was spent on, amount.</summary>
    public static readonly Event<GameModel.CurrencyTypes, string, int> CURRENCY_SPENT = new("currency.spent");

    /// <summary>The purchase and two validity flags.</summary>
    public static readonly Event<Purchase, bool, bool> IAP_SUCCESS = new("iap.success");

    /// <summary>The achievement, and its claimed level before this claim.</summary>
    public static readonly Event<AchievementTypes, int> ACHIEVEMENT = new("achievement");
}
