/*
 * Reports the player's progress: sessions, levels, prestige, units, the tutorial and achievements.
 * ListenForProgress connects the handlers from OnStart, and a handler then reads the current
 * values from Model, so the game must have updated Model before it broadcasts. Many handlers do
 * two things: send an event for what has just happened, and refresh a user property that describes
 * the player from then on.
 */
namespace Quembly.Services;

public sealed partial class AnalyticsController
{
    /// <summary>How the game analytics client marks a finished tutorial.</summary>
    private const int TutorialFinished = -2;

    /// <summary>
    /// Levels that also get an AppsFlyer event, such as af_level_10. The match is exact: a jump
    /// from 9 to 11 with a single LEVEL_UP would send none.
    /// </summary>
    private static readonly uint[] AttributedLevels = [5, 10, 15, 20];

    private void ListenForProgress()
    {
        Bus.AddListener(GameEvents.SESSION_STARTED, OnSessionStarted);
        Bus.AddListener(GameEvents.LEVEL_UP, OnLevelUp);
        Bus.AddListener(GameEvents.START_NEW_ROUND, OnStartNewRound);
        Bus.AddListener(AnalyticsEvents.UNIT_DISCOVERED, OnUnitDiscovered);
        Bus.AddListener(GachaEvents.OPEN_UNIT_LEVELUP_POPUP, OnUnitUpgraded);
        Bus.AddListener(ShopEvents.BUY_LEVELUP, OnBuyLevelUp);
        Bus.AddListener(TutorialEvents.COMPLETE_TUTORIAL_STEP, OnTutorialStepCompleted);
        Bus.AddListener(AnalyticsEvents.TUTORIAL_COMPLETED, OnTutorialCompleted);
        Bus.AddListener(AnalyticsEvents.ACHIEVEMENT, OnAchievement);
        Bus.AddListener(PopupEvents.SHOW_RATEUS_POPUP, OnRateUsShown);
    }

    private void OnSessionStarted()
    {
        // The counter still holds the previous session's videos here, so it must be sent before
        // the next line clears it. AdsWatchedOverall is left alone.
        Send(Event("session_started").AddParam("previous_session_ads_watched", Model.AdsWatched));
        Model.AdsWatched = 0;
        SetUserProperty("user_level", Model.PlayerLevel);
        SetUserProperty("sessions_count", Model.AppLaunchesNum);
        SetUserProperty("units_discovered", Model.UnitsDiscovered);
        SetUserProperty("packages", Model.GachaC);
        SetUserProperty("HC", Model.HardC);
        SetUserProperty("research_points", Model.ResearchC);
    }

    /// <summary>
    /// Level 10 gives a level_up event, a Level report, af_level_10 and a new user_level property.
    /// Level 11 gives the same without the AppsFlyer event.
    /// </summary>
    private void OnLevelUp()
    {
        uint level = Model.PlayerLevel;
        Send(Event("level_up").AddParam("user_level", level).AddParam("HC", (int)Model.HardC).AddParam("packages", Model.GachaC));
        Clients.Game.Report(AnalyticsReport.Level, Parameters(("level", level)));
        if (AttributedLevels.Contains(level))
            Analytics.AppsFlyer.LogEvent($"af_level_{level}", WithSession());
        SetUserProperty("user_level", level);
    }

    private void OnStartNewRound() => Send(Event("prestige")
        .AddParam("prestige_number", Model.CurrentResetNumber)
        .AddParam("prestige_bonus_exponent", unchecked((int)Model.TotalResetBonusPercent.Exponent))
        .AddParam("HC", (int)Model.HardC)
        .AddParam("packages", Model.GachaC)
        .AddParam("packages_opened_total", Model.GachaCOpened)
        .AddParam("slots_unlocked_max", Model.NumMaxActiveSlots)
        .AddParam("units_discovered", Model.UnitsDiscovered));

    private void OnUnitDiscovered(int unitId)
    {
        Send(Event("unit_discovered").AddParam("id", unitId).AddParam("unit_name", Model.SpeciesName(unitId)));
        SetUserProperty("units_discovered", Model.UnitsDiscovered);
    }

    /// <summary>
    /// The event carries no unit, so CurrentUnitIdToLevelUp must be set before the popup event is
    /// broadcast.
    /// </summary>
    private void OnUnitUpgraded() => Send(UnitEvent("unit_upgraded", Model.CurrentUnitIdToLevelUp));

    // The shop has heard it first, so the level is the one just bought.
    private void OnBuyLevelUp(int unitId) =>
        Send(UnitEvent("unit_upgrade_purchased", unitId).AddParam("unit_HC_cost", (int)Model.CurrentHardCCost));

    /// <summary>
    /// Returns the event unsent, so that a caller can add parameters of its own before Send adds
    /// the session values and dispatches it. The level is worked out at the time of the call, so
    /// the upgrade must already be applied.
    /// </summary>
    private CustomEvent UnitEvent(string name, int unitId) => Event(name)
        .AddParam("unit_id", unitId)
        .AddParam("unit_name", Model.SpeciesName(unitId))
        .AddParam("unit_level_new", Model.UnitsSettings[unitId].GetLevel(Model.GachaBonusSettings));

    private void OnTutorialStepCompleted(int step)
    {
        Send(Event("tutorial_step_complete").AddParam("step_id", step));
        // The game client counts steps from one higher: step 0 is reported to it as 1, while the
        // event and the user property keep 0.
        Clients.Game.Report(AnalyticsReport.Tutorial, Parameters(("step", step + 1)));
        SetUserProperty("tutorial_step", step);
    }

    private void OnTutorialCompleted()
    {
        LogSimpleEvent("tutorial_complete");
        Clients.Social.LogEvent(
            "fb_mobile_tutorial_completion",
            Parameters(("fb_content_id", ""), ("fb_description", "tutorial_completed"), ("fb_success", "1")));
        Clients.Game.Report(AnalyticsReport.Tutorial, Parameters(("step", TutorialFinished)));
        // Replaces the last step number with a word, so this property can hold either a number or
        // text.
        SetUserProperty("tutorial_step", "completed");
    }

    private void OnRateUsShown() => Send(Event("rate_us_shown").AddParam("user_level", Model.PlayerLevel));

    /// <summary>
    /// The level is passed on as broadcast, which is the claimed level before this claim.
    /// </summary>
    private void OnAchievement(AchievementTypes type, int level) =>
        Send(Event("achievement").AddParam("achievement_type", type.ToString()).AddParam("achievement_level", level));
}
