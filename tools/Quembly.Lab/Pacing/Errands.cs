/*
 * Works out from the model which errand is next, and opens video offers through Hands. Choose
 * takes the first wish that is not null: claims, then, once the tutorial is passed, packages,
 * research and crystals. A Wish only names a button and, where needed, its shop tab, so the caller
 * has to carry it out. OpenVideoOffer stands apart from that order and keeps the only state that
 * changes here.
 */
using static Quembly.Shop.ShopView;

namespace Quembly.Lab;

/// <summary>All that a player does besides earning and spending coins: claims, packages, research and videos.</summary>
public sealed class Errands(HeadlessGame game, Hands hands, Investor investor, Habits habits)
{
    /// <summary>The videos never run out, so even a keen watcher has to stop somewhere: one offer in this many seconds.</summary>
    private const double VideoPauseSeconds = 90;

    /// <summary>
    /// In seconds of TotalTimePlayed; at zero, the first offer is not held back.
    /// </summary>
    private double _nextVideoAt;

    private GameModel Model => game.Model;

    public Wish? Claim =>
        Model.IsDailyTasksAvailable && Model.DailyTasks.Exists(task => task.IsCompleted) ? new("DailyTasksButton")
        : Model.IsDailyRewardsAvailable && !Model.IsCurrentDailyRewardClaimed ? new("DailyRewardsButton")
        : Model.IsFreeHardCAvailable && Model.IsFreeHardCActive ? new("ShopItem_inapp_freeHardC/Buy", ShopTabs.IAP)
        : Model.IsTutorialPassed && Model.AchievementItems.Any(item => item.IsClaimable) ? new("AchievementsButtonView")
        : null;

    public Wish? Choose() => Claim ?? (Model.IsTutorialPassed ? Package() ?? Research() ?? SpendCrystals() : null);

    /// <returns>False if no video is due.</returns>
    public bool OpenVideoOffer()
    {
        if (habits != Habits.Videos || Model.TotalTimePlayed < _nextVideoAt || !Model.IsSTBAvailable)
            return false;
        // Set before the click, so an offer opened at 200 seconds puts the next at 290 even if the
        // click only scrolls or waits.
        _nextVideoAt = Model.TotalTimePlayed + VideoPauseSeconds;
        hands.Click(!Model.IsLTBActive ? "Jukebox" : Model.IsSkipTimeActive ? "Clock" : "STBButton");
        return true;
    }

    private Wish? Package()
    {
        var price = ShopSoftCGachaItemView.CostOf(Prices(CurrencyProgressionType.Gacha), Model.GachaCPurchasedSoft);
        // A package in hand is opened whatever the price; the price matters only when there is
        // none.
        return Model.GachaC > 0 || investor.IsPocketChange(price) ? new(GachaScrollView.OpenButtonName, ShopTabs.Gacha) : null;
    }

    private Wish? Research()
    {
        // The lowest level goes first, which keeps the items even; null means that all are busy or
        // at their maximum.
        var idle = Model.ResearchItems.Where(item => !item.IsResearching && !item.IsMaxLevel).MinBy(item => item.Level);
        if (idle is null)
            return null;
        var price = ResearchPointItemView.CostOf(Prices(CurrencyProgressionType.Research), Model.ResearchPointsBoughtTotal);
        return Model.ResearchC > 0 ? new($"Research_{idle.Type}/Buy", ShopTabs.Research)
            : investor.IsPocketChange(price) ? new("ResearchPoint/Buy", ShopTabs.Research)
            : null;
    }

    private Wish? SpendCrystals()
    {
        var lasting = Model.ShopBonusesList.Find(item => item.Type == ShopBonusTypes.AllProfitsPermanent)!;
        return Model.HardC >= lasting.HardCost ? new($"ShopItem_{lasting.Id}/Buy", ShopTabs.Hard) : null;
    }

    private CurrencyProgressionData Prices(CurrencyProgressionType type) =>
        Model.CurrencyProgression.Find(row => row.Id == (int)type)!;
}
