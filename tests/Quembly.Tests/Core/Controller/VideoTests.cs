using Quembly.Core;
using Quembly.Desktop.Services;
using Quembly.Lab;
using Quembly.Services;
using Quembly.Shell;
using Quembly.Slots;

namespace Quembly.Tests.Core;

public sealed class VideoTests : IDisposable
{
    private const string WentWrong = "SomethingWentWrongPopUp";

    private readonly TestGame _game = TestGame.AtLevel(16, activeSlots: 3);
    private readonly List<string> _reports = [];

    public VideoTests() =>
        _game.Bus.AddListener(AnalyticsEvents.AD, (kind, isDone, placement) => _reports.Add($"{kind} {isDone} {placement}"));

    private GameModel Model => _game.Model;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AWatchedVideoIsSilentAndGrantsItsOwnRequestWhateverIsAskedMeanwhile()
    {
        Model.TimeSinceRV = 100;
        _game.Bus.Broadcast(SlotEvents.REWARD_TREAT_HURRY, 1u);
        _game.Step(3);
        _game.Bus.Broadcast(SlotEvents.REWARD_TREAT_HURRY, 2u);
        Assert.True(_game.Game.Audio.IsMuted);
        AwaitOutcome();

        Assert.Equal((TreatStates.Ready, TreatStates.Inactive), (Model.Slots[1].TreatState, Model.Slots[2].TreatState));
        Assert.Equal(["reward False treat", "reward True treat"], _reports);
        Assert.InRange(Model.TimeSinceRV, 0, 1);
    }

    [Theory]
    [InlineData("skipped", false)]
    [InlineData("not shown", false)]
    [InlineData("not ready", true)]
    [InlineData("withdrawn", true)]
    public void AVideoThatIsNotWatchedGrantsNothingAndLeavesTheGamePlayable(string mishap, bool apologises)
    {
        if (mishap == "skipped")
            _game.Ads.CloseEarly();
        _game.Ads.FailsToShow = mishap == "not shown";
        _game.Ads.IsAvailable = !apologises;
        if (mishap == "not ready")
            _game.Step(2);

        _game.Bus.Broadcast(GameEvents.REWARD_GET_FREE_HARDC);
        AwaitOutcome();
        _game.Step(2);
        Assert.Equal((0, apologises), (Model.HardC, _game.IsShowing(WentWrong)));
        Assert.Equal(mishap == "not ready" ? [] : ["reward False free_HC"], _reports);
    }

    [Fact]
    public void AnimalsArriveOnTheSlotThatWasOffered()
    {
        (Model.CurrentPostcardSlot, Model.CurrentPostcardReward, Model.CurrentSlotIdAddUnitsRewarded) = (Model.Slots[1], 4, 2);
        var arrivals = new List<(int, uint)>();
        _game.Bus.AddListener(SlotEvents.ADD_UNITS, (count, slot) => arrivals.Add((count, slot)));
        _game.Bus.Broadcast(PopupEvents.REWARD_POSTCARD);
        AwaitOutcome();
        _game.Bus.Broadcast(SlotEvents.REWARD_ADD_UNITS);
        AwaitOutcome();
        Assert.Equal([(4, 1), (8, 2)], arrivals);
    }

    [Theory]
    [InlineData(0.2f, 1)]
    [InlineData(0.8f, 0)]
    public void AnInterstitialWaitsForItsTurnAndIsSometimesFollowedByTheSubscription(float draw, int offers)
    {
        (Model.AppLaunchesNum, Model.TimeSinceIntr, _game.Random.Forced) = (10, 100, draw);
        var events = _game.RecordEvents();
        _game.Bus.Broadcast(GameEvents.SHOW_INTERSTITIAL, "too_soon_after_a_video");
        Model.TimeSinceRV = 100;
        _game.Bus.Broadcast(GameEvents.SHOW_INTERSTITIAL, "closed");
        Assert.False(_game.Game.Audio.IsMuted);
        _game.Run(1);

        Assert.Equal(["interstitial False closed", "interstitial True closed"], _reports);
        Assert.Equal(offers, events.Count(name => name == "show.subscription.offer"));
        Assert.InRange(Model.TimeSinceIntr, 0, 1);
    }

    [Theory]
    [InlineData(AdCardView.Seconds - 0.5, "Skip", 0)]
    [InlineData(AdCardView.Seconds - 0.5, null, 0)]
    [InlineData(AdCardView.Seconds + 0.1, "Continue", 15)]
    [InlineData(AdCardView.Seconds + 0.1, null, 15)]
    public void TheCardTakesAllInputAndPaysOnlyAfterItsCountdown(double watched, string? button, double crystals)
    {
        _game.UseAdCard();
        _game.Bus.Broadcast(GameEvents.REWARD_GET_FREE_HARDC);
        _game.Run(watched);
        Assert.False(_game.CanReach("PlayerLevelView"));
        if (button is null)
            _game.PressEscape();
        else
            _game.Click($"AdCardView/{button}");

        AwaitOutcome();
        Assert.Equal(crystals, Model.HardC);
        Assert.False(_game.IsShowing("AdCardView") || _game.IsShowing("ExitPopUp"));
    }

    private void AwaitOutcome()
    {
        _game.RunUntil(() => !_game.Controller.IsVideoPending, withinSeconds: 4);
        Assert.False(_game.Game.Audio.IsMuted || _game.IsShowing("HoldOnMessageView"));
    }
}
