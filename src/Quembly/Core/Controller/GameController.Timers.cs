/*
 * Moves the game's clocks by two routes that share most of their steps. OnUpdate calls
 * AdvanceCounters and then AdvanceTimers in each frame with DeltaTime, while UpdateAllTimers
 * applies one long absence in a single call. The helpers that take a seconds argument serve both
 * routes; those without one read DeltaTime and belong to the frame alone. All state lives in
 * Model, partly as time left that counts down and partly as time elapsed that counts up.
 */
namespace Quembly.Core;

public sealed partial class GameController
{
    /// <summary>
    /// Moves on the timers that run while the player is away. The short-term boost, the skip-time clock, the wait between
    /// packages and the play-time counters are not among them.
    /// </summary>
    public void UpdateAllTimers(double seconds)
    {
        // A negative absence, such as a clock set back would give, counts as none. Without this
        // the countdowns below would grow instead of shrink.
        seconds = Math.Max(seconds, 0);

        Model.LTBDuration = CountDown(Model.LTBDuration, seconds);
        AdvanceHotOffer(seconds);
        // Unlike the values that go through CountDown, this one has no floor: with 5 seconds left
        // and 8 gone by it stands at -3.
        Model.NextResetTime -= seconds;
        AdvanceNotificationChecks(seconds);

        // The next frame ends whichever of these have run out.
        if (Model.IsFriendsBoostModifier)
            Model.FriendsBoostModifierCurrentTime += seconds;
        if (Model.IsFreeHardCAvailable)
            Model.FreeHardCCurrentTime += seconds;
        foreach (var slot in Model.Slots)
        {
            slot.TreatDuration -= seconds;
            slot.TreatActivationTime -= seconds;
        }

        if (Model.IsMegaGoalActive)
            Model.MegaGoalCurrentTime += seconds;

        AdvanceResearch(seconds);
        Model.AccRewsCurrentTime = CountDown(Model.AccRewsCurrentTime, seconds);
    }

    private void AdvanceCounters()
    {
        Model.TotalTimePlayed += DeltaTime;
        Model.TimePlayed += DeltaTime;
        // The three TimeSince values grow until their event sets them back. In the video code, a
        // rewarded video watched to its end zeroes TimeSinceRV and a closed interstitial zeroes
        // TimeSinceIntr.
        Model.TimeSinceRV += DeltaTime;
        Model.TimeSinceIntr += DeltaTime;
        Model.TimeSinceHotoffer += DeltaTime;

        // A player with nothing else to do is offered to skip time at once.
        Model.SkipTimeCurrentTime = Model.IsPlayerBored ? Model.SkipTimeDelay : Model.SkipTimeCurrentTime + DeltaTime;
        if (Model.IsMainModeActive)
            Model.PlayerBoredTime += DeltaTime;

        Model.FreeHardCCurrentTime += DeltaTime;
        if (Model.IsResetModeActive)
            UpdateResetState();
        // Keeps the highest count seen so far: with a maximum of 5, dropping to 3 active slots
        // leaves it at 5.
        Model.NumMaxActiveSlots = Math.Max(Model.NumMaxActiveSlots, Model.NumActiveSlots);
    }

    private void AdvanceTimers()
    {
        AdvanceSaveTimers();
        Model.LTBDuration = CountDown(Model.LTBDuration, DeltaTime);
        AdvanceShortTermBoost();
        AdvanceHotOffer(DeltaTime);
        Model.NextResetTime -= DeltaTime;
        AdvanceNotificationChecks(DeltaTime);
        AdvanceFriendsBoost();
        Model.GachaCCollectionCurrentTime += DeltaTime;
        AdvanceResearch(DeltaTime);
        Model.AccRewsCurrentTime = CountDown(Model.AccRewsCurrentTime, DeltaTime);
    }

    private void AdvanceShortTermBoost()
    {
        if (!Model.IsSTBActive)
            return;

        // The check is made once before and once after the subtraction, so the popup comes up just
        // in the frame where the boost goes from active to inactive, not in every later frame.
        Model.STBDuration = Math.Max(Model.STBDuration - DeltaTime, 0);
        if (!Model.IsSTBActive)
            View.ShowSTBFinishPopUp();
    }

    /// <summary>
    /// Retires the current offer when its time runs out. Time left keeps falling below zero, but
    /// once CurrentHotOffer is None the early return protects HotOfferLastChance from being
    /// overwritten with None on the next call.
    /// </summary>
    private void AdvanceHotOffer(double seconds)
    {
        Model.HotOfferTimeLeft -= seconds;
        if (Model.HotOfferTimeLeft > 0 || Model.CurrentHotOffer == GameModel.None)
            return;

        // Must come before the next line, which wipes the value copied here.
        Model.HotOfferLastChance = Model.CurrentHotOffer;
        Model.CurrentHotOffer = GameModel.None;
    }

    private void AdvanceNotificationChecks(double seconds)
    {
        Model.CheckNotificationLTBTime = CountDown(Model.CheckNotificationLTBTime, seconds);
        Model.CheckNotificationResetTime = CountDown(Model.CheckNotificationResetTime, seconds);
    }

    private void AdvanceFriendsBoost()
    {
        if (!Model.IsFriendsBoostModifier)
            return;

        Model.FriendsBoostModifierCurrentTime += DeltaTime;
        if (Model.FriendsBoostModifierCurrentTime < GameModel.FriendsBoostModifierMaxTime)
            return;

        // The flag and the clock are cleared together, so the next boost starts from 0 and gets
        // its full length.
        Model.IsFriendsBoostModifier = false;
        Model.FriendsBoostModifierCurrentTime = 0;
    }

    private void AdvanceResearch(double seconds)
    {
        foreach (var track in Model.ResearchItems)
            track.UpdateTimer(seconds);
    }

    /// <summary>
    /// Stops at zero, so a long absence cannot leave a debt: 5 seconds left minus 8 gives 0, not
    /// -3.
    /// </summary>
    private static double CountDown(double timeLeft, double seconds) => Math.Max(timeLeft - seconds, 0);
}
