using Quembly.Platform.Audio;

namespace Quembly.Core;

/// <summary>
/// One running application: everything that lives from the loading scene to the end. A host makes it, calls
/// <see cref="Start"/>, and then steps and draws its <see cref="Stage"/>.
/// </summary>
public sealed partial class App : IDisposable
{
    public App(Host host)
    {
        (Resources, DataFolder, Clock, Log, Random) = (host.Resources, host.DataFolder, host.Clock, host.Log, host.Random);
        Preferences = new(DataFolder, Log);
        Communicator = new(Resources);
        Stage = new(Resources, new AudioMixer(Resources, host.AudioOutput), host.Decor, Log, host.Completions) { Owner = this };
        Stage.SceneEnded += Bus.RemoveSceneListeners;
        EventProcessor = Stage.Persistent.Add(new EventProcessor(Log));
        (Services, IsDevelopmentBuild) = (host.Services, host.IsDevelopmentBuild);
        CreateManagers();
    }

    /// <summary>True when the player leaves the game for now, false when they come back.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>The last chance to save.</summary>
    public event Action? Quitting;

    public Stage Stage { get; }

    public MessageBus Bus { get; } = new();

    public IResources Resources { get; }

    public IDataFolder DataFolder { get; }

    public Preferences Preferences { get; }

    /// <summary>The balancing tables as last loaded. Rules read them through the model.</summary>
    public Communicator Communicator { get; }

    public EventProcessor EventProcessor { get; }

    public IClock Clock { get; }

    public Log Log { get; }

    /// <summary>For the game's rules. Decoration draws from <see cref="Stage.Decor"/>.</summary>
    public RandomSource Random { get; }

    /// <summary>Null while the loading scene shows.</summary>
    public Game? Game => Stage.Scene as Game;

    public bool IsPaused { get; private set; }

    /// <summary>The host ends its loop when it sees this.</summary>
    public bool HasQuit { get; private set; }

    public static App Of(Node node) => (App)node.Stage.Owner!;

    public void Start()
    {
        StartManagers();
        Stage.ShowScene(new Preloader());
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused || HasQuit)
            return;
        IsPaused = paused;
        PauseChanged?.Invoke(paused);
    }

    /// <summary>Called by the host when the window closes, and by the game when the player asks to leave.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        Quitting?.Invoke();
    }

    public void Dispose() => Stage.Dispose();
}
