using Quembly.Core;
using Quembly.Lab;

namespace Quembly.Tests.Core.Controller;

/// <summary>Every second counts once, whether it is played, spent away, or ends in a crash.</summary>
public sealed class AbsenceTests : IDisposable
{
    private const double BoostSeconds = 100_000;

    // The frames of a launch, which are partly played and partly paid.
    private const double LaunchSeconds = 4;

    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    private readonly TestGame _game = TestGame.AtLevel(2);

    public AbsenceTests() => (Model.NumSlotTapsOverall, Model.Slots[0].IsAutomated, Model.LTBDuration) = (1, true, BoostSeconds);

    private GameModel Model => _game.Model;

    private double SecondsCounted => BoostSeconds - Model.LTBDuration;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_restart_pays_what_a_pause_pays()
    {
        _game.StayAway(Hour);
        var hourlyIncome = Model.Slots[0].SoftValue;
        Assert.Equal(3600, SecondsCounted);

        _game.Restart(Hour);

        Assert.Equal(7200, SecondsCounted, LaunchSeconds);
        Amounts.AssertClose(hourlyIncome * 2, Model.Slots[0].SoftValue, 0.02);
    }

    [Fact]
    public void A_crash_does_not_pay_again_for_time_already_played()
    {
        _game.StayAway(Hour);
        _game.Run(GameModel.SaveGameStateMaxTime * 3);
        _game.Bus.Broadcast(GameEvents.SAVE_GAME);
        double played = SecondsCounted;

        _game.Restart(Hour, crash: true);

        Assert.Equal(played + 3600, SecondsCounted, LaunchSeconds);
    }

    [Fact]
    public void Closing_a_minimised_game_keeps_the_time_it_was_minimised()
    {
        _game.App.SetPaused(true);
        _game.Clock.UtcNow += Hour;

        _game.Restart(Hour);

        Assert.Equal(7200, SecondsCounted, LaunchSeconds);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_before_the_opening_has_paid_loses_nothing(bool quits)
    {
        _game.Relaunch(Hour);
        _game.RunUntil(() => _game.App.Game is { Model.IsDataModelLoaded: true });
        _game.Bus.Broadcast(GameEvents.SAVE_GAME);

        if (quits)
            _game.Relaunch(Hour);
        else
            _game.StayAway(Hour);
        _game.EnterRoom();

        Assert.Equal(7200, SecondsCounted, LaunchSeconds);
    }

    [Fact]
    public void A_clock_turned_back_and_an_unset_stamp_both_mean_no_absence()
    {
        var waiting = Model.Slots[0].SoftValue;
        _game.StayAway(-Hour);
        Assert.Equal((0, waiting), (SecondsCounted, Model.Slots[0].SoftValue));

        _game.Relaunch(Hour);
        _game.EnterRoom(model => model.LastTimeStamp = default);
        Assert.Equal(0, SecondsCounted, LaunchSeconds);
    }

    [Theory]
    [InlineData(120, false)]
    [InlineData(121, true)]
    public void A_resume_says_welcome_back_after_two_minutes(int seconds, bool expected)
    {
        // The popup closes the shop first.
        Model.IsShopDisplayed = true;
        var events = _game.RecordEvents();

        _game.StayAway(TimeSpan.FromSeconds(seconds));

        Assert.Equal(expected, events.Contains("shop.close"));
    }

    [Fact]
    public void A_cloud_save_replaces_the_game_and_pays_the_time_since_it_was_made()
    {
        Model.HardC = 77;
        var record = GameStateManager.LoadFromJson(GameStateManager.SaveToJson(Model));
        Model.HardC = 1;
        _game.StayAway(Hour);

        Model.CloudGameState = record;
        _game.Bus.Broadcast(GameEvents.LOAD_FROM_CLOUD);
        _game.Bus.Broadcast(GameEvents.LOAD_FROM_CLOUD);
        _game.Run(1);

        Assert.Equal(77, Model.HardC);
        Assert.Equal(3600, SecondsCounted, LaunchSeconds);
    }
}
