namespace Quembly.Shell;

/// <summary>Covers the game while it waits for an outside service, but never for long: an answer may not come.</summary>
public sealed class HoldOnMessageView : Behaviour
{
    private const float MaxSeconds = 5;
    private const float SpinnerDegreesPerSecond = 300;

    private readonly Image _spinner = new("icon_spinner");
    private float _currentTimer;

    public HoldOnMessageView()
    {
        (Stretch, Active, CatchesPointer) = (true, false, true);
        Add(new Box(Theme.Veil) { Stretch = true });
        Add(new Panel("panel")
        {
            Padding = new(80, 52, 80, 60),
            Items = [_spinner, new TextLocalization("Common.HoldOn", Theme.Heading) { MaxWidth = Paragraph.DialogWidth }],
        });
    }

    protected override void OnEnable() => _currentTimer = 0;

    protected override void OnUpdate()
    {
        _currentTimer += DeltaTime;
        _spinner.Rotation = _currentTimer * SpinnerDegreesPerSecond;
        Active = _currentTimer < MaxSeconds;
    }
}
