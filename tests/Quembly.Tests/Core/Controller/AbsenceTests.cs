/*
 * Measures time by LTBDuration, which the constructor sets to 100,000 seconds; SecondsCounted is
 * what has run off it since. Each test leaves the game by a pause, restart, crash or relaunch, and
 * compares that count with the hours away. The income of slot 0, which is automated and so earns
 * by itself, serves as a second measure. Where a launch is involved, LaunchSeconds is the
 * tolerance.
 */
namespace Quembly.Tests.Core;

/// <summary>Every second counts once, whether it is played, spent away, or ends in a crash.</summary>
public sealed class AbsenceTests : GameTest
{
    private const double BoostSeconds = 100_000;

    // The frames of a launch, which are partly played and partly paid.
    private const double LaunchSeconds = 4;

    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    public AbsenceTests() : base(TestGame.AtLevel(2)) =>
        (Model.NumSlotTapsOverall, Model.Slots[0].IsAutomated, Model.LTBDuration) = (1, true, BoostSeconds);

    private double SecondsCounted => BoostSeconds - Model.LTBDuration;

    [Fact]
    public void A_restart_pays_what_a_pause_pays()
    {
        Game.StayAway(Hour);
        // One hour's income is already in the slot here, so a second hour through the restart has
        // to double it.
        var hourlyIncome = Model.Slots[0].SoftValue;
        Assert.Equal(3600, SecondsCounted);

        Game.Restart(Hour);

        Assert.Equal(7200, SecondsCounted, LaunchSeconds);
        AssertClose(hourlyIncome * 2, Model.Slots[0].SoftValue, 0.02);
    }

    [Fact]
    public void A_crash_does_not_pay_again_for_time_already_played()
    {
        Game.StayAway(Hour);
        Game.Run(GameModel.SaveGameStateMaxTime * 3);
        Game.Bus.Broadcast(GameEvents.SAVE_GAME);
        // Taken after the save, so the crash may add the hour away and none of the seconds just
        // played.
        double played = SecondsCounted;

        Game.Restart(Hour, crash: true);

        Assert.Equal(played + 3600, SecondsCounted, LaunchSeconds);
    }

    [Fact]
    public void Closing_a_minimised_game_keeps_the_time_it_was_minimised()
    {
        Game.App.SetPaused(true);
        // The clock moves on while the game is paused, and the restart adds its own hour: 3600 +
        // 3600 = 7200.
        Game.Clock.UtcNow += Hour;

        Game.Restart(Hour);

        Assert.Equal(7200, SecondsCounted, LaunchSeconds);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_before_the_opening_has_paid_loses_nothing(bool quits)
    {
        Game.Relaunch(Hour);
        Game.RunUntil(() => Game.App.Game is { Model.IsDataModelLoaded: true });
        // Saves with the model loaded but the room not yet entered. If this save marked the first
        // hour as paid, only 3600 of the 7200 seconds would be counted.
        Game.Bus.Broadcast(GameEvents.SAVE_GAME);

        if (quits)
            Game.Relaunch(Hour);
        else
            Game.StayAway(Hour);
        Game.EnterRoom();

        Assert.Equal(7200, SecondsCounted, LaunchSeconds);
    }

    [Fact]
    public void A_clock_turned_back_and_an_unset_stamp_both_mean_no_absence()
    {
        var waiting = Model.Slots[0].SoftValue;
        Game.StayAway(-Hour);
        Assert.Equal((0, waiting), (SecondsCounted, Model.Slots[0].SoftValue));

        Game.Relaunch(Hour);
        // An hour has really passed, but without a stamp there is nothing to measure it from, so
        // it counts as 0.
        Game.EnterRoom(model => model.LastTimeStamp = default);
        Assert.Equal(0, SecondsCounted, LaunchSeconds);
    }

    [Theory]
    [InlineData(120, false)]
    [InlineData(121, true)]
    public void A_resume_says_welcome_back_after_two_minutes(int seconds, bool expected)
    {
        // The popup closes the shop first.
        Model.IsShopDisplayed = true;
        var events = Game.RecordEvents();

        Game.StayAway(TimeSpan.FromSeconds(seconds));

        Assert.Equal(expected, events.Contains("shop.close"));
    }

    [Fact]
    public void A_cloud_save_replaces_the_game_and_pays_the_time_since_it_was_made()
    {
        Model.HardC = 77;
        // The copy holds 77 crystals and the full boost from before the hour away. Loading it
        // undoes the hour that StayAway counted, then counts the same hour anew.
        var record = Game.CopyOfState();
        Model.HardC = 1;
        Game.StayAway(Hour);

        Model.CloudGameState = record;
        Game.Bus.Broadcast(GameEvents.LOAD_FROM_CLOUD);
        // The repeated request must not pay again, which would make it 7200.
        Game.Bus.Broadcast(GameEvents.LOAD_FROM_CLOUD);
        Game.Run(1);

        Assert.Equal(77, Model.HardC);
        Assert.Equal(3600, SecondsCounted, LaunchSeconds);
    }
}
