/*
 * Plays each rewarded video through the interface, as a player would, with four endings in turn.
 * OfferOf prepares the game and returns the way to the button, the button and the proof of
 * payment. The test then opens, clicks and settles the video once per ending, while a listener
 * notes the ad reports. All endings share one game, so each mishap has to leave the video on offer
 * for the next.
 */
using Quembly.Desktop.Services;
using Placement = Quembly.Services.AnalyticsModel.RWId;

namespace Quembly.Tests.Core;

public sealed class VideoPlacementTests() : GameTest(TestGame.AtLevel(17, activeSlots: 6))
{
    private const string Apology = "SomethingWentWrongPopUp";

    /// <summary>
    /// The loop steps through these in order. Watched has to be last, because it pays and so uses
    /// up the offer.
    /// </summary>
    private enum Ending
    {
        ClosedEarly,
        NotShown,
        Withdrawn,
        Watched,
    }

    /// <summary>
    /// Taken from the enum, so a new placement is tested at once, and fails in OfferOf until it has
    /// a case there.
    /// </summary>
    public static TheoryData<Placement> Placements => [.. Enum.GetValues<Placement>()];

    [Theory]
    [MemberData(nameof(Placements))]
    public void After_every_mishap_the_sound_and_the_button_come_back_until_a_watched_video_pays(Placement placement)
    {
        var (open, button, isPaid) = OfferOf(placement);

        // The card that the desktop shows in place of an ad, closed with the mouse like a player would.
        Game.UseAdCard();
        var card = Game.Ads.Card;
        List<string> reports = [];
        // The listener reads this variable at the time of each report, so it has to live outside
        // the loop.
        var ending = Ending.ClosedEarly;
        Game.Bus.AddListener(AnalyticsEvents.AD, (_, isDone, name) =>
        {
            reports.Add($"{name} {isDone}");
            // Takes the card away after the game has reported its start. Any other ending puts it
            // back.
            Game.Ads.Card = ending == Ending.Withdrawn ? null : card;
        });

        for (; ending <= Ending.Watched; ending++)
        {
            reports.Clear();
            (Game.Ads.Card, Game.Ads.FailsToShow) = (card, ending == Ending.NotShown);
            Game.RunUntil(() => Game.App.Ads.IsRewardedReady);
            open();
            Game.Click(button);
            // In the other two endings no card comes up, so there is nothing to close.
            if (ending is Ending.ClosedEarly or Ending.Watched)
                CloseTheCard(ending == Ending.Watched);
            // Waiting for a report as well makes sure that the video has begun; just after the
            // click, nothing pending could also mean not started.
            Game.RunUntil(() => reports.Count > 0 && !Game.Controller.IsVideoPending);
            Game.Step(2);

            bool isWatched = ending == Ending.Watched;
            // False is reported at the start and True only once the video has been watched, so a
            // mishap leaves a single False.
            Assert.Equal(isWatched ? [$"{placement} False", $"{placement} True"] : [$"{placement} False"], reports);
            // The proof has to be false after each mishap, which also shows that OfferOf has not
            // met it by its own preparations.
            Assert.Equal((isWatched, ending == Ending.Withdrawn), (isPaid(), Game.IsShowing(Apology)));
            Assert.False(Game.Game.Audio.IsMuted || Game.IsShowing("HoldOnMessageView"));
            if (ending == Ending.Withdrawn)
                Game.Click($"{Apology}/Submit");

            // The round's question is the one window that has to stay.
            if (!isWatched && !Model.IsResetModeActive)
                Game.CloseEverything();
        }
    }

    private void CloseTheCard(bool afterItsCountdown)
    {
        Game.RunUntil(() => Game.CanReach("AdCardView/Skip"), what: "the ad card");
        Assert.True(Game.Game.Audio.IsMuted);
        // After the full countdown the card offers Continue; after one second it still offers
        // Skip.
        Game.Run(afterItsCountdown ? AdCardView.Seconds : 1);
        Game.Click(afterItsCountdown ? "AdCardView/Continue" : "AdCardView/Skip");
    }

    /// <summary>Prepares the game, and tells how a player gets from the room to the video's button.</summary>
    private (Action Open, string Button, Func<bool> IsPaid) OfferOf(Placement placement)
    {
        var cats = Model.Slots[0];
        var events = Game.RecordEvents();
        // What stands before a return runs once, right away. The returned Open runs again for
        // every ending, so it has to work from the room each time.
        switch (placement)
        {
            case Placement.long_term_boost:
                return (Clicks("Jukebox"), "LTBStartPopup/Video", () => Model.IsLTBActive);
            case Placement.short_term_boost:
                return (Clicks("STBButton"), "STBStartPopup/Video", () => Model.IsSTBActive);
            case Placement.double_idle_income:
                cats.SoftValue = 1e6;
                // Three minutes are over the two that bring a welcome back. Their income alone
                // leaves the million well short of two.
                return (() => Game.StayAway(TimeSpan.FromMinutes(3)), "IdleIncomePopup/Video", () => cats.SoftValue >= 2e6);
            case Placement.prestige:
                Model.CurrentResetNumber = 1;
                return (Clicks("ResetButton"), "ResetPopup/Video", () => Model.IsResetModeActive);
            case Placement.free_HC:
                (Model.IsFreeHardCRewardedActive, Model.FreeHardCCurrentTime) = (true, 0);
                return (Clicks("ShopButton", "IAPTab"), "ShopItem_inapp_freeHardC/Buy", () => Model.HardC > 0);
            case Placement.mouse:
                // Forced to 0, the dice make the mouse offer coins, which is what the proof looks
                // for.
                Game.Random.Forced = 0;
                return (Clicks("QuickMouse"), "MouseRewardPopup/Video", () => Model.SoftC > 0);
            case Placement.double_prestige_income:
                // The brackets at the end run these clicks now. The round then ends once, here,
                // and its question stays up through all mishaps.
                Clicks("ResetButton", "ResetPopup/Submit")();
                Game.SendEveryAnimalOff();
                // Without paths the action does nothing, as the window is already open.
                return (Clicks(), "DoubleResetPopUp/Video", () => Model.CurrentResetNumber == 1);
            case Placement.skip_time:
                return (Clicks("Clock"), "SkipTimePopup/Video", () => events.Contains("rewind.time"));
            case Placement.friends_income_bonus:
                Game.SignIn();
                Game.CloseEverything();
                return (Clicks("InviteFriendsButtonView"), "InviteFriendsPopup/Video", () => Model.IsFriendsBoostModifier);
            case Placement.postcard:
                return (Clicks("PostcardButton"), "PostcardPopup/Video", () => Model.Slots.Any(slot => slot.UnitsNumber > 1));
            case Placement.research:
                // The research has to be under way before there is anything for a video to finish.
                Model.Research(ResearchTypes.Charge)!.StartResearch();
                return (Clicks("ShopButton", "ResearchTab"), "Research_Charge/Video", () => Model.ResearchesMade == 1);
            case Placement.treat:
                cats.BeginTreatState(TreatStates.Activating);
                Game.Click("TreatsButtonView");
                return (Clicks(), "TreatSlot0", () => cats.TreatState == TreatStates.Ready);
            case Placement.accumulative_reward:
                return (Clicks("Mailbox"), "AccumulativeRewardsPopup/Video", () => Model.AccRewsUnlocked == 1);
            case Placement.levelup:
                // The game starts at level 17; one level lower, the reward of Level17 is still to
                // be claimed.
                Model.PlayerLevel = 16;
                return (Clicks("PlayerLevelView", "Level17/Claim"), "PlayerLevelsClaimPopup/Video", () => Model.HardC > 0);
            case Placement.add_units:
                Game.Click("EditButtonView");
                return (Clicks("BuyUnit0"), "AddUnitsPopup/Video", () => cats.UnitsNumber > 1);
            default:
                throw new ArgumentOutOfRangeException(nameof(placement));
        }
    }

    // Some things come by only now and then.
    private Action Clicks(params string[] paths) => () =>
    {
        // Each click may open the window that holds the next path, so every path is awaited only
        // when its turn comes.
        foreach (string path in paths)
        {
            Game.RunUntil(() => Game.CanReach(path), withinSeconds: 120, what: path);
            Game.Click(path);
        }
    };
}
