using Quembly.Core;
using Quembly.Lab;
using Quembly.Progression;
using Quembly.Services;
using Quembly.Slots;
using Placement = Quembly.Services.AnalyticsModel.RWId;

namespace Quembly.Tests.Core;

public sealed class VideoPlacementTests : IDisposable
{
    private const string Apology = "SomethingWentWrongPopUp";

    private readonly TestGame _game = TestGame.AtLevel(17, activeSlots: 6);

    private enum Ending
    {
        ClosedEarly,
        NotShown,
        Withdrawn,
        Watched,
    }

    public static TheoryData<Placement> Placements => [.. Enum.GetValues<Placement>()];

    private GameModel Model => _game.Model;

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Placements))]
    public void AfterEveryMishapTheGameIsAudibleAndTheButtonCanBeReachedAgainUntilAWatchedVideoPays(Placement placement)
    {
        var (open, button, isPaid) = OfferOf(placement);
        List<string> reports = [];
        var ending = Ending.ClosedEarly;
        _game.Bus.AddListener(AnalyticsEvents.AD, (_, isDone, name) =>
        {
            reports.Add($"{name} {isDone}");
            _game.Ads.IsAvailable = ending != Ending.Withdrawn;
        });

        for (; ending <= Ending.Watched; ending++)
        {
            reports.Clear();
            (_game.Ads.IsAvailable, _game.Ads.FailsToShow) = (true, ending == Ending.NotShown);
            if (ending == Ending.ClosedEarly)
                _game.Ads.CloseEarly();
            _game.RunUntil(() => _game.App.Ads.IsRewardedReady);
            open();
            _game.Click(button);
            _game.RunUntil(() => reports.Count > 0 && !_game.Controller.IsVideoPending);
            _game.Step(2);

            bool isWatched = ending == Ending.Watched;
            Assert.Equal(isWatched ? [$"{placement} False", $"{placement} True"] : [$"{placement} False"], reports);
            Assert.Equal((isWatched, ending == Ending.Withdrawn), (isPaid(), _game.IsShowing(Apology)));
            Assert.False(_game.Game.Audio.IsMuted || _game.IsShowing("HoldOnMessageView"));
            if (ending == Ending.Withdrawn)
                _game.Click($"{Apology}/Submit");

            // The round's question is the one window that has to stay.
            if (!isWatched && !Model.IsResetModeActive)
                _game.CloseEverything();
        }
    }

    /// <summary>Prepares the game, and tells how a player gets from the room to the video's button.</summary>
    private (Action Open, string Button, Func<bool> IsPaid) OfferOf(Placement placement)
    {
        var cats = Model.Slots[0];
        var events = _game.RecordEvents();
        switch (placement)
        {
            case Placement.long_term_boost:
                return (Clicks("Jukebox"), "LTBStartPopup/Video", () => Model.IsLTBActive);
            case Placement.short_term_boost:
                return (Clicks("STBButton"), "STBStartPopup/Video", () => Model.IsSTBActive);
            case Placement.double_idle_income:
                cats.SoftValue = 1e6;
                return (() => _game.StayAway(TimeSpan.FromMinutes(3)), "IdleIncomePopup/Video", () => cats.SoftValue >= 2e6);
            case Placement.prestige:
                Model.CurrentResetNumber = 1;
                return (Clicks("ResetButton"), "ResetPopup/Video", () => Model.IsResetModeActive);
            case Placement.free_HC:
                (Model.IsFreeHardCRewardedActive, Model.FreeHardCCurrentTime) = (true, 0);
                return (Clicks("ShopButton", "IAPTab"), "ShopItem_inapp_freeHardC/Buy", () => Model.HardC > 0);
            case Placement.mouse:
                _game.Random.Forced = 0;
                return (Clicks("QuickMouse"), "MouseRewardPopup/Video", () => Model.SoftC > 0);
            case Placement.double_prestige_income:
                Clicks("ResetButton", "ResetPopup/Submit")();
                _game.SendEveryAnimalOff();
                return (Clicks(), "DoubleResetPopUp/Video", () => Model.CurrentResetNumber == 1);
            case Placement.skip_time:
                return (Clicks("Clock"), "SkipTimePopup/Video", () => events.Contains("rewind.time"));
            case Placement.friends_income_bonus:
                _game.SignIn();
                _game.CloseEverything();
                return (Clicks("InviteFriendsButtonView"), "InviteFriendsPopup/Video", () => Model.IsFriendsBoostModifier);
            case Placement.postcard:
                return (Clicks("PostcardButton"), "PostcardPopup/Video", () => Model.Slots.Any(slot => slot.UnitsNumber > 1));
            case Placement.research:
                Model.Research(ResearchTypes.Charge)!.StartResearch();
                return (Clicks("ShopButton", "ResearchTab"), "Research_Charge/Video", () => Model.ResearchesMade == 1);
            case Placement.treat:
                cats.BeginTreatState(TreatStates.Activating);
                _game.Click("TreatsButtonView");
                return (Clicks(), "TreatSlot0", () => cats.TreatState == TreatStates.Ready);
            case Placement.accumulative_reward:
                return (Clicks("Mailbox"), "AccumulativeRewardsPopup/Video", () => Model.AccRewsUnlocked == 1);
            case Placement.levelup:
                Model.PlayerLevel = 16;
                return (Clicks("PlayerLevelView", "Level17/Claim"), "PlayerLevelsClaimPopup/Video", () => Model.HardC > 0);
            case Placement.add_units:
                _game.Click("EditButtonView");
                return (Clicks("BuyUnit0"), "AddUnitsPopup/Video", () => cats.UnitsNumber > 1);
            default:
                throw new ArgumentOutOfRangeException(nameof(placement));
        }
    }

    // Some things come by only now and then.
    private Action Clicks(params string[] paths) => () =>
    {
        foreach (string path in paths)
        {
            _game.RunUntil(() => _game.CanReach(path), withinSeconds: 120, what: path);
            _game.Click(path);
        }
    };
}
