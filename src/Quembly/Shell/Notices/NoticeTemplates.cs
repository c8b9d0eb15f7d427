/*
 * Pairs each toast's name with a factory for its view. NoticesContainerView builds the table once,
 * looks up the name an event brings, and logs an error if that yields no toast.
 */
namespace Quembly.Shell;

/// <summary>The toasts, by the names that the "show.notice" family of events carries.</summary>
public static class NoticeTemplates
{
    public const string Unit = "Notice";
    public const string UnitCards = "NoticeUnitCards";
    public const string SoftC = "NoticeSoftC";
    public const string ResetC = "NoticeResetC";
    public const string HardC = "NoticeHardC";
    public const string GachaC = "NoticeGachaC";
    public const string ResearchC = "NoticeResearchC";
    public const string PermanentMultiplier = "NoticePermanentMultiplier";
    public const string ResearchComplete = "NoticeResearchComplete";
    public const string Task = "NoticeTask";

    /// <summary>
    /// Entries are factories because a toast destroys itself on leaving, so it cannot be shown
    /// twice. Those with a text key suit SHOW_NOTICE, which passes no fill; the others stay
    /// wordless until an Init gives them their message.
    /// </summary>
    public static Templates<NoticeView> All() => new()
    {
        { Unit, () => new(null, Sounds.ShopPurchase) },
        { UnitCards, () => new(null, Sounds.CardOpen, trailingIcon: "icon_cards") },
        { SoftC, () => new(Icons.Coin, Sounds.CoinsArrive) },
        { ResetC, () => new(Icons.Heart, Sounds.ShopPurchase) },
        { HardC, () => new(Icons.Crystal, Sounds.ShopPurchase) },
        { GachaC, () => new(Icons.Package, Sounds.PackageCollect) },
        { ResearchC, () => new(Icons.Flask, Sounds.ShopPurchase) },
        { PermanentMultiplier, () => new("icon_multiplier", Sounds.AnimalCharge) },
        { ResearchComplete, () => new("icon_research", Sounds.TutorialStep, "Notice.ResearchComplete", Icons.Tick) },
        { Task, () => new("icon_daily_tasks", Sounds.TutorialStep, "Notice.Task", Icons.Tick) },
    };
}
