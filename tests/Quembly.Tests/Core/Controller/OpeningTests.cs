/*
 * Follows the game from its launch through loading and consent into the room, and out again.
 * TestGame.Launched hands over a game that has not opened yet, which the tests move on by running
 * frames or entering the room, while AtLevel starts inside. To hold up or break the cloud, a test
 * changes the back end and launches again.
 */
namespace Quembly.Tests.Core;

public sealed class OpeningTests
{
    [Fact]
    public void A_new_game_waits_for_consent_and_then_opens_with_the_tutorial()
    {
        using var game = TestGame.Launched();
        var events = game.RecordEvents();
        game.Run(5);
        game.StayAway(TimeSpan.FromHours(1));
        // Until the player enters the room, neither running nor an hour's absence may initialise
        // the model or write a save.
        Assert.False(game.Model.IsInitialized);
        Assert.Null(game.Folder.Read(GameStateManager.FileName));

        game.EnterRoom();

        // The offer is watched for but not expected: should a new game select one, it would appear
        // in the filtered list and fail the comparison.
        string[] milestones = ["model.data.loaded", "select.hotoffer", "show.tutorial", "session.started"];
        Assert.Equal(["model.data.loaded", "show.tutorial", "session.started"], events.Where(milestones.Contains));
        Assert.Equal(1, game.Model.AppLaunchesNum);
    }

    // A sensible new player's first sitting is about an hour: the tutorial, the first reset and six animals again.
    [Fact]
    public void A_first_hour_of_play_logs_neither_a_warning_nor_an_error()
    {
        using var month = new Month(seed: 1, Habits.Sensible, keepFolder: null);
        month.PlayFirstSitting();

        // A sitting that broke off early would log nothing either, so its length is checked before
        // the log.
        Assert.InRange(month.Diary.Elapsed, TimeSpan.FromMinutes(30), TimeSpan.FromHours(4));
        Assert.Empty(month.Game.Logged.Where(entry => entry.Level != LogLevel.Info).Select(entry => $"{entry.Level}: {entry.Line}"));
    }

    [Fact]
    public void The_game_starts_without_a_cloud()
    {
        using var game = TestGame.Launched();
        game.IsBackEndBroken = true;

        game.Restart();

        Assert.True(game.Model.IsInitialized);
        Assert.False(game.App.Firebase.SignedIn);
    }

    [Fact]
    public void The_loading_scene_goes_on_when_the_cloud_check_reports()
    {
        using var game = TestGame.Launched();
        HeldCheck? backEnd = null;
        // The function runs during the relaunch, so backEnd is null until then.
        game.ChangeServices = services => services with { BackEnd = backEnd = new(services.BackEnd) };
        game.Relaunch();

        // Ten seconds without an answer show that loading waits for the check and does not go on
        // by a time limit within them.
        game.Run(10);
        Assert.Null(game.App.Game);

        backEnd!.Report();
        game.RunUntil(() => game.App.Game is not null, withinSeconds: 3);
    }

    [Fact]
    public void Every_loading_hint_has_a_text()
    {
        using var game = TestGame.Launched();
        Assert.All(Preloader.HintKeys, key => Assert.Contains(key, game.App.Localization.Dictionary));
    }

    [Fact]
    public void Escape_offers_to_leave_and_leaving_saves()
    {
        using var game = TestGame.AtLevel(2);
        game.Model.HardC = 77;

        game.PressEscape();
        game.Click("ExitPopUp/Submit");
        game.RunUntil(() => game.App.HasQuit);
        // Restarting as after a crash leaves the save made on leaving as the source of the 77.
        game.Restart(crash: true);

        Assert.Equal(77, game.Model.HardC);
    }

    /// <summary>A back end whose dependency check answers only when told.</summary>
    private sealed class HeldCheck(ICloudBackEnd backEnd) : ICloudBackEnd
    {
        /// <summary>
        /// Null until the game has asked for the check, so Report may only be called after that.
        /// </summary>
        private Action<ServiceResult>? _completed;

        public event Action? AuthStateChanged
        {
            add => backEnd.AuthStateChanged += value;
            remove => backEnd.AuthStateChanged -= value;
        }

        public CloudUser? CurrentUser => backEnd.CurrentUser;

        /// <summary>
        /// Passes the kept callback to the real back end, so the answer is a genuine one that
        /// merely comes late.
        /// </summary>
        public void Report() => backEnd.CheckDependencies(_completed!);

        public void CheckDependencies(Action<ServiceResult> completed) => _completed = completed;

        public void SignInAnonymously(Action<ServiceResult> completed) => backEnd.SignInAnonymously(completed);

        public void SignInWithCredential(string socialAccessToken, Action<ServiceResult> completed) =>
            backEnd.SignInWithCredential(socialAccessToken, completed);

        public void SignOut() => backEnd.SignOut();

        public void RequestAppInstanceId(Action<string> answered) => backEnd.RequestAppInstanceId(answered);
    }
}
