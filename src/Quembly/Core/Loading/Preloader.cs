namespace Quembly.Core;

/// <summary>The loading scene: waits for the cloud back end, shows one hint, and hands over to the game scene.</summary>
public sealed class Preloader : GameElement
{
    // Long enough to read the hint.
    private const float LingerSeconds = 1;

    private readonly TextLocalization _hint = new("", Theme.Bold)
    {
        Name = "Hint",
        Size = new(1120, 110),
        Dock = Align.Bottom,
        Position = new(0, -30),
    };

    private readonly Label _version = new(Theme.Outlined(26), $"{GameVersion.Name} b{GameVersion.BuildNum}")
    {
        Name = "Version",
        Dock = Align.BottomRight,
        Position = new(-24, -16),
    };

    private bool _isBackEndChecked;

    public Preloader()
    {
        Size = Stage.ViewSize;
        Items = [new TitlePicture(), _hint, _version];
    }

    public static IReadOnlyList<string> HintKeys { get; } =
        [.. Enumerable.Range(1, 17).Except([6, 7]).Select(number => $"0_Preloader.MainText{number}")];

    // Before the first step, in which the check may already report.
    protected override void OnCreate() => Bus.AddListener(GameEvents.FIREBASE_CHECKED, () => _isBackEndChecked = true);

    protected override void OnStart()
    {
        App.Clock.Synchronize();
        App.Services.Device.RequestAdvertisingId(MarkTestDevice);
        StartRoutine(LoadGameScene());
    }

    private void MarkTestDevice(string advertisingId)
    {
        if (App.TestDevices.IsTestDevice(advertisingId))
            _version.Text = $"-{_version.Text}-";
    }

    private IEnumerable<Wait> LoadGameScene()
    {
        // A failed check sends no event, and the game is played just as well without a cloud.
        yield return Wait.Until(() => (_isBackEndChecked || App.Firebase.HasCheckFailed) && App.Localization.IsReady);

        _hint.ShowKey(Stage.Decor.Pick(HintKeys));

        var load = Stage.LoadScene(() => new Game(App));
        yield return Wait.Until(() => load.Progress >= SceneLoad.ReadyProgress);
        yield return Wait.Seconds(LingerSeconds);
        load.AllowActivation = true;
    }
}
