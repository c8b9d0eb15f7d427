using System.Runtime.CompilerServices;
using Quembly.Platform.Audio;
using Quembly.Platform.Messaging;

namespace Quembly.Lab;

/// <summary>
/// The real game with no window: a stepped clock, seeded random numbers, files in memory, and a mouse that goes through
/// the same input path as the real one.
/// </summary>
public partial class HeadlessGame : IDisposable
{
    private static readonly TimeSpan StepTime = TimeSpan.FromSeconds(1.0 / Stage.StepsPerSecond);

    private readonly int _seed;

    /// <summary>Launches the application, as far as the first frame of its loading scene.</summary>
    public HeadlessGame(int seed = 1, IDataFolder? folder = null, SteppedClock? clock = null)
    {
        (_seed, Folder, Clock, Random) = (seed, folder ?? new MemoryFolder(), clock ?? new(), new(seed));
        Launch();
    }

    public App App { get; private set; } = null!;

    /// <summary>Holds from the next launch on.</summary>
    public bool IsDevelopmentBuild { get; set; }

    /// <summary>Rewrites a balancing table, given its name and text, from the next launch on.</summary>
    public Func<string, string, string>? ChangeTables { get; set; }

    public IDataFolder Folder { get; }

    public SteppedClock Clock { get; }

    public LoadedDice Random { get; }

    /// <summary>Every line logged, across restarts.</summary>
    public List<(LogLevel Level, string Line)> Logged { get; } = [];

    public IEnumerable<string> Errors => Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Line);

    public Stage Stage => App.Stage;

    public MessageBus Bus => App.Bus;

    public Game Game => App.Game ?? throw new InvalidOperationException("The game scene has not been reached yet.");

    public GameModel Model => Game.Model;

    public GameView View => Game.View;

    public GameController Controller => Game.Controller;

    /// <summary>After each step, as a window would draw.</summary>
    public event Action? Stepped;

    public void Step(long steps = 1)
    {
        for (long i = 0; i < steps; i++)
        {
            Clock.UtcNow += StepTime;
            Stage.Step();
            Stepped?.Invoke();
        }
    }

    public void Run(double seconds) => Step(Stage.StepsIn(seconds));

    /// <exception cref="TimeoutException">The condition did not come true in that much game time.</exception>
    public void RunUntil(
        Func<bool> condition, double withinSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (long left = Stage.StepsIn(withinSeconds); !condition(); left--)
        {
            if (left == 0)
                throw new TimeoutException($"After {withinSeconds} s still not: {what}");
            Step();
        }
    }

    /// <summary>Minimises the game for that long and comes back.</summary>
    public void StayAway(TimeSpan time)
    {
        App.SetPaused(true);
        Clock.UtcNow += time;
        App.SetPaused(false);
    }

    /// <summary>Ends the application and launches a new one on the same files.</summary>
    /// <param name="crash">Ends it without the chance to save.</param>
    public void Relaunch(TimeSpan away = default, bool crash = false)
    {
        if (!crash)
            App.Quit();
        App.Dispose();
        Clock.UtcNow += away;
        Launch();
    }

    /// <summary>A list that gains the name of every event broadcast from now on.</summary>
    public List<string> RecordEvents()
    {
        List<string> names = [];
        Bus.Broadcasting += names.Add;
        return names;
    }

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    private void Launch()
    {
        var log = new Log();
        log.Written += (level, line) => Logged.Add((level, line));
        var completions = new CompletionQueue();
        App = new(new Host
        {
            Resources = ChangeTables is null ? ResourceFolder.Shipped : new ChangedTables(ResourceFolder.Shipped, ChangeTables),
            DataFolder = Folder,
            Clock = Clock,
            Log = log,
            AudioOutput = new SilentAudioOutput(),
            Random = Random,
            Decor = new(_seed),
            Completions = completions,
            IsDevelopmentBuild = IsDevelopmentBuild,
            Services = ChangeServices(CreateServices(completions, log)),
        });
        App.Start();
    }
}
