using Quembly.Desktop.Audio;
using Quembly.Desktop.Loop;
using Quembly.Desktop.Services;
using Quembly.Desktop.Window;
using Quembly.Platform.Audio;

namespace Quembly.Desktop;

/// <summary>Puts an <see cref="App"/> together from a desktop's parts and runs it until it quits.</summary>
public static class DesktopHost
{
    private const string UserFolderName = "quembly";

#if DEBUG
    private const bool IsDevelopmentBuild = true;
#else
    private const bool IsDevelopmentBuild = false;
#endif

    public static void Run(CommandLine options)
    {
        using var signals = new QuitSignals();
        var log = new Log();
        log.Written += Terminal.Log;

        using var folderLock = Claim(options.DataFolder, out var folder);
        using var window = new GameWindow(options.OpenGl, log);
        using var speakers = Speakers.Open(log);
        var clock = new TrustedClock(TimeProvider.System);
        var completions = new CompletionQueue();
        using var app = new App(new Host
        {
            Resources = ResourceFolder.Shipped,
            DataFolder = folder,
            Clock = clock,
            Log = log,
            AudioOutput = (IAudioOutput?)speakers ?? new SilentAudioOutput(),
            Random = new(Random.Shared.Next()),
            Decor = new(Random.Shared.Next()),
            Services = LocalServices.Create(folder, ResourceFolder.Shipped, completions, log),
            Completions = completions,
            IsDevelopmentBuild = IsDevelopmentBuild,
        });

        if (speakers is not null)
            app.PauseChanged += speakers.SetPaused;
        window.SetIcon(app.Stage.Pictures["window_icon"]);
        LocalServices.AddCards(app.Services, app.Stage.Persistent);
        app.Start();
        Loop(app, window, new(app, clock, Uptime.Now), signals);
    }

    private static void Loop(App app, GameWindow window, Pacer pacer, QuitSignals signals)
    {
        var events = new WindowEvents(window, app.Stage.Input);
        while (!app.HasQuit)
        {
            events.Pump();
            bool hasStepped = pacer.Advance(Uptime.Now, window.IsMinimised);
            if (events.WasClosed || signals.Received)
            {
                app.Quit();
            }
            else if (app.IsPaused)
            {
                WindowEvents.Wait();
            }
            else
            {
                if (hasStepped)
                    window.Draw(app.Stage);
                Thread.Sleep(pacer.UntilNextFrame(Uptime.Now, window.IsFocused));
            }
        }
    }

    private static IDisposable Claim(string? path, out DataFolder folder)
    {
        try
        {
            folder = path is null ? DataFolder.ForUser(UserFolderName) : new(path);
            return folder.TryLock()
                ?? throw new StartUpException($"The game is already running with the data in {folder.FullPath}.");
        }
        catch (IOException failure)
        {
            throw new StartUpException($"The data folder cannot be used: {failure.Message}");
        }
    }
}
