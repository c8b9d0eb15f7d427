/*
 * Plays a game by random deeds until enough game time has passed, so that faults surface as
 * exceptions. Play is the loop: it picks a deed by weight, runs a random number of frames, and has
 * Invariants throw if the log or the amounts are wrong. Each deed acts on the game at once and
 * returns a short name, which LastDeeds keeps for a failure report. At regular turns, and once
 * more at the end, WayHome has to reach the room or throw. The deeds share one TestGame and one
 * Random; the drawing surface is the only thing that Dispose frees.
 */
using SkiaSharp;

namespace Quembly.Lab;

/// <summary>Does whatever a player, a clock or a service could do, in any order, and checks the game after each deed.</summary>
public sealed class Monkey : IDisposable
{
    private const int DeedsRemembered = 25;
    private const int DeedsBetweenWaysHome = 300;
    private const int DeedsBetweenDraws = 40;

    // The shipped values show no interstitials, so their roads would never be walked.
    private static readonly string[] RemoteSwitches =
    [
        RemoteConfig.INTRUSIVES_DAILY_REWARDS, RemoteConfig.INTRUSIVES_DAILY_TASKS, RemoteConfig.INTRUSIVES_ACHIEVEMENTS,
        RemoteConfig.INTRUSIVES_SHOP, RemoteConfig.INTRUSIVES_RESET_HINT, RemoteConfig.INTRUSIVES_STB_START,
        RemoteConfig.INTRUSIVES_POSTCARD, RemoteConfig.INTRUSIVES_TIME_SKIP, RemoteConfig.SUBSCRIPTION_AFTER_IDLE_INCOME,
        RemoteConfig.FAMILY_FRIENDLY_LABELS, RemoteConfig.INTRO_MUSIC,
    ];

    private static readonly string[] InterstitialLimits =
    [
        RemoteConfig.INTRUSIVES_TIME_AFTER_INTR, RemoteConfig.INTRUSIVES_TIME_AFTER_RV,
        RemoteConfig.INTRUSIVES_ACTIVATION_APP_LAUNCH, RemoteConfig.INTRUSIVES_ACTIVATION_POPUP_NUMBER,
    ];

    private readonly TestGame _game;
    /// <summary>
    /// WayHome draws from it too, so a seed replays the same run only while the number and order of
    /// draws stay as they are.
    /// </summary>
    private readonly Random _random;
    private readonly Invariants _invariants;
    private readonly Func<string>[] _deeds;
    private readonly SKSurface _screen = SKSurface.Create(new SKImageInfo(320, 180));
    private long _steps;
    /// <summary>
    /// The save taken by the last LoadFromCloud. It lives here and not in the game, so it outlasts
    /// a relaunch.
    /// </summary>
    private string? _oldSave;

    public Monkey(TestGame game, Random random)
    {
        (_game, _random, _invariants) = (game, random, new(game));
        (int Weight, Func<string> Deed)[] repertoire =
        [
            (520, () => ClickSomething(times: 1)), (70, () => ClickSomething(times: 2)), (60, ClickAnywhere), (25, HoldSomething),
            (50, Drag), (15, Scroll), (40, Escape), (70, Linger), (10, StayAway), (3, Restart), (5, JumpClock),
            (5, ChangeLanguage), (3, LoadFromCloud), (12, UpsetServices), (12, Windfall),
        ];
        // Each deed is repeated by its weight, so an even pick is a weighted one: the weights add
        // up to 900, which makes a single click 520 in 900 and a restart 3 in 900.
        _deeds = [.. repertoire.SelectMany(entry => Enumerable.Repeat(entry.Deed, entry.Weight))];
    }

    public Queue<string> LastDeeds { get; } = [];

    /// <summary>
    /// Counts stage frames only, so hours skipped by StayAway do not use up the minutes that Play
    /// was given.
    /// </summary>
    public double MinutesPlayed => _steps / 60.0 / Stage.StepsPerSecond;

    private bool IsInTheGame => _game.App.Game is { Model.IsInitialized: true };

    public void Play(double minutes)
    {
        for (int count = 1; MinutesPlayed < minutes; count++)
        {
            long before = _game.Stage.Frame;

            // Now and then a deed is drawn step by step as the window draws it, and the frames that the stage knows to be
            // the last one again are drawn all the same, to hold it to that.
            bool isDrawn = count % DeedsBetweenDraws == 0;
            if (isDrawn)
                _game.Stepped += DrawChanges;
            string deed = count % DeedsBetweenWaysHome == 0 ? GoHome() : Pick(_deeds)();
            // Queued only once the deed has returned, so a deed that throws is not in the list
            // itself.
            LastDeeds.Enqueue(deed.Replace("Stage/Scene/Game/GameView/", ""));
            if (LastDeeds.Count > DeedsRemembered)
                LastDeeds.Dequeue();

            // Often no pause at all: the faults hide in the frames between a click and its effect.
            _game.Step(_random.Next(3) == 0 ? 0 : _random.Next(40));
            // A relaunch brings a new stage whose frame count may be below the one noted before,
            // and without the floor of zero the time played would run backwards.
            _steps += Math.Max(0, _game.Stage.Frame - before);
            if (isDrawn)
                _game.Stepped -= DrawChanges;
            _invariants.Check();
            // A deed may have closed the game, and the next one needs it running. This restart is
            // not queued in LastDeeds.
            if (_game.App.HasQuit)
                Restart();
        }

        // A run that ends in a dead end fails as well, even if it was too short for a regular walk
        // home.
        GoHome();
    }

    public void Dispose() => _screen.Dispose();

    /// <summary>On the stage of the moment, which a restart replaces.</summary>
    private void DrawChanges()
    {
        _game.Stage.ChecksUnrecordedFrames = true;
        _game.Stage.DrawChanges(_screen.Canvas, _screen.Canvas.DeviceClipBounds, SKColors.Black);
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private bool OneIn(int count) => _random.Next(count) == 0;

    private Vector2 Anywhere() => Stage.ViewSize * new Vector2(_random.NextSingle(), _random.NextSingle());

    /// <summary>
    /// Falls back to a random point when nothing can be clicked, so the callers need no empty case.
    /// </summary>
    private (string Name, Vector2 Point) Something() =>
        _game.Targets() is { Count: > 0 } targets && Pick(targets) is var (node, point)
            ? (node.ToString(), point)
            : ("nothing", Anywhere());

    private string ClickSomething(int times)
    {
        var (name, point) = Something();
        // The first click may quit the game, and then there is nothing left to click a second
        // time.
        for (int i = 0; i < times && !_game.App.HasQuit; i++)
            _game.Click(point);
        return $"click {times} x {name}";
    }

    private string ClickAnywhere()
    {
        var point = Anywhere();
        // The node is named before the click, which may remove it or put something else in its
        // place.
        string deed = $"click at {_game.Stage.NodeAt(point)}";
        _game.Click(point);
        return deed;
    }

    private string HoldSomething()
    {
        var (name, point) = Something();
        _game.Hold(point, _random.NextDouble() * 2);
        return $"hold {name}";
    }

    private string Drag()
    {
        _game.Swipe(Something().Point, Something().Point, Anywhere(), Something().Point);
        return "drag";
    }

    private string Scroll()
    {
        _game.Stage.Input.MoveTo(Anywhere());
        _game.Stage.Input.Scroll(_random.Next(-10, 11));
        return "scroll";
    }

    private string Escape()
    {
        _game.PressEscape();
        return "escape";
    }

    private string Linger()
    {
        // Mostly 0 to 4 seconds, but one time in eight anything up to 89, which gives slower
        // events time to happen.
        _game.Run(_random.Next(OneIn(8) ? 90 : 5));
        return "linger";
    }

    /// <summary>
    /// The exponent is what is drawn evenly, so short and long absences are equally likely by order
    /// of magnitude: from 1 second to about 36 days, with half of them under 30 minutes (10 to the
    /// power 3.25 is 1778 seconds).
    /// </summary>
    private TimeSpan AWhile() => TimeSpan.FromSeconds(Math.Pow(10, _random.NextDouble() * 6.5));

    private string StayAway()
    {
        var time = AWhile();
        _game.StayAway(time);
        return $"away for {time}";
    }

    private string Restart()
    {
        bool crash = OneIn(2);
        _game.Relaunch(AWhile(), crash);
        return crash ? "crash" : "restart";
    }

    private string JumpClock()
    {
        // Half of the jumps go back in time, as when a player resets the device's clock.
        var jump = AWhile() * (OneIn(2) ? -1 : 1);
        _game.StayAway(jump);
        return $"clock jumps by {jump}";
    }

    private string ChangeLanguage()
    {
        _game.App.Localization.CurrentLocalization = Pick(TestGame.AllLanguages);
        return "language";
    }

    /// <summary>Offers an earlier state of this game as another machine's, and takes it as a player would.</summary>
    private string LoadFromCloud()
    {
        if (!IsInTheGame)
            return "no cloud yet";
        string? offered = _oldSave;
        // The present state replaces the remembered one before that is offered, so the first call
        // only remembers, and each later call offers the state of the call before it.
        _oldSave = GameStateManager.SaveToJson(_game.Model);
        if (offered is null)
            return "remember for the cloud";
        _game.Model.CloudGameState = GameStateManager.LoadFromJson(offered);
        if (OneIn(2))
            _game.View.ShowSyncConfirmCloudPopup();
        else
            _game.Bus.Broadcast(GameEvents.RESOLVE_CLOUD_SAVE_CONFLICT);
        return "offer a cloud save";
    }

    /// <summary>
    /// What is set here stays until the next upset, about one deed in 75, so later deeds run under
    /// the same mix of faults. The cloud's failure carries ScriptedFailure because Invariants lets
    /// logged errors with that text pass.
    /// </summary>
    private string UpsetServices()
    {
        _game.Settings.Offline = OneIn(6);
        _game.Ads.IsAvailable = !OneIn(6);
        _game.Ads.FailsToShow = OneIn(6);
        _game.Ads.Seconds = OneIn(4) ? 7 : 0.5;
        if (OneIn(3))
            _game.Ads.CloseEarly();
        _game.Store.Failure = OneIn(5) ? Pick(Enum.GetValues<PurchaseFailureReason>()) : null;
        _game.Store.Defers = OneIn(8);
        _game.Store.FailsToRestore = OneIn(5);
        _game.Social.ProfileName = Pick<string?>(["Robin", "Robin", "Sam", null]);
        _game.Cloud.Failure = OneIn(5) ? new ServiceResult(Outcome.Failed, Invariants.ScriptedFailure) : null;
        foreach (string key in RemoteSwitches)
            _game.RemoteValues[key] = OneIn(2) ? "true" : "false";
        _game.RemoteValues[RemoteConfig.INTRUSIVES_ACTIVATION_RESET_NUMBER] = "0";
        foreach (string key in InterstitialLimits)
            _game.RemoteValues[key] = OneIn(4) ? "3" : "1";
        return "services change";
    }

    /// <summary>A monkey earns too little to see much of the game by itself.</summary>
    private string Windfall()
    {
        if (!IsInTheGame)
            return "no windfall yet";
        var model = _game.Model;
        // The added 100 lets an empty wallet grow too: from 0 coins it earns 100 to 4900, and from
        // 900 it earns 1000 to 49000.
        model.EarnSoftC((model.SoftC + 100) * _random.Next(1, 50));
        model.HardC += _random.Next(200);
        model.ExpC += model.IsTutorialPassed ? _random.Next(500) : 0;
        return "windfall";
    }

    private string GoHome()
    {
        // Only the connection is restored for the walk; ads, store and cloud stay as they were
        // last upset.
        _game.Settings.Offline = false;
        new WayHome(_game, _random).Walk();
        return "back to the room";
    }
}
