/*
 * Sets timers directly in the model, lets time pass and checks where each one stands. Run plays
 * the time frame by frame, while UpdateAllTimers applies a whole week in one call, as an absence
 * does. Constants and starting values are chosen so that a timer runs out, or just fails to,
 * within a few seconds.
 */
namespace Quembly.Tests.Core;

public sealed class TimerTests() : GameTest(TestGame.AtLevel(2))
{
    private const double Week = 7 * 86400;

    [Fact]
    public void Long_timers_take_every_frame()
    {
        // A week is 604,800 seconds, where neighbouring floats lie 0.0625 apart. A frame of 1/60
        // second taken off such a float would be rounded away, so the time left has to be counted
        // in something finer.
        var research = Model.Research(ResearchTypes.Charge)!;
        (research.Item.IsResearching, research.Item.ResearchTimeLeft) = (true, (float)Week);
        (Model.TotalTimePlayed, Model.AccRewsCurrentTime) = (Week, Week);

        Game.Run(2);

        Assert.Equal(Week + 2, Model.TotalTimePlayed, 1e-3);
        Assert.Equal(Week - 2, Model.AccRewsCurrentTime, 1e-3);
        Assert.Equal(Week - 2, research.ResearchTimeLeft, 1e-3);
        // The item's own value is a float, so it can only be expected to within its spacing of
        // 0.0625.
        Assert.Equal(Week - 2, research.Item.ResearchTimeLeft, 0.1);
    }

    [Fact]
    public void An_absence_ends_what_has_run_out_and_leaves_the_timers_of_play_alone()
    {
        (Model.CurrentHotOffer, Model.HotOfferTimeLeft, Model.IsFriendsBoostModifier) = (1, 100, true);
        (Model.LTBDuration, Model.AccRewsCurrentTime, Model.CheckNotificationLTBTime) = (100, 100, 100);
        (Model.STBDuration, Model.GachaCCollectionCurrentTime, Model.FreeHardCCurrentTime) = (5, 5, 5);

        Game.Controller.UpdateAllTimers(Week);

        Assert.Equal((GameModel.None, 1), (Model.CurrentHotOffer, Model.HotOfferLastChance));
        Assert.Equal((0, 0, 0), (Model.LTBDuration, Model.AccRewsCurrentTime, Model.CheckNotificationLTBTime));
        // These three have only 5 seconds left, yet a week away takes nothing off them.
        Assert.Equal((5, 5, 5), (Model.STBDuration, Model.GachaCCollectionCurrentTime, Model.FreeHardCCurrentTime));

        Game.Step();
        // By the next frame the boost is over, and its timer rests at 0 instead of going below.
        Assert.Equal((false, 0), (Model.IsFriendsBoostModifier, Model.FriendsBoostModifierCurrentTime));
    }

    [Fact]
    public void The_game_saves_itself_often_and_its_backup_now_and_then()
    {
        (Model.SaveGameStateCurrentTime, Model.SaveBackupGameStateCurrentTime) = (0, 160);
        var events = Game.RecordEvents();

        Game.Run(27);

        // From 0 the save timer runs out twice in 27 seconds. The backup's has a head start of
        // 160, which puts its one save between the two.
        Assert.Equal(["save.game", "save.game.backup", "save.game"], events.Where(name => name.StartsWith("save.")));
    }

    [Fact]
    public void A_bored_player_is_offered_to_skip_time_at_once()
    {
        (Model.SkipTimeCurrentTime, Model.PlayerBoredTime) = (0, 0);
        // Stops one second short of the limit; the two seconds that follow cross it.
        Game.Run(GameModel.PlayerBoredTimeMax - 1);
        Assert.False(Model.IsSkipTimeActive);

        Game.Run(2);
        Assert.True(Model.IsSkipTimeActive);
    }
}
