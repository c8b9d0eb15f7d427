/*
 * Draws an overlay with two panes, the console's entries by category and the latest log lines,
 * plus a button that switches the player's segment. Log lines are collected from construction on,
 * whether the overlay is open or not. OnUpdate opens and closes it and, while it is open, has
 * Refresh rebuild both texts.
 */
namespace Quembly.Services;

/// <summary>F12 in a development build: the live entries beside the end of the log. For us, so not translated.</summary>
public sealed class DebugConsoleView : Behaviour
{
    private const int LogLines = 24;
    private const int LongestLine = 72;
    private const int RefreshSteps = 15;
    private const float EntriesWidth = 680;
    private const float LogWidth = 1080;
    private const float PaneHeight = 900;

    private static readonly TextStyle Line = Theme.Note with { Colour = Theme.Cream, Alignment = Align.TopLeft };

    private readonly DebugConsoleExtension _console;
    private readonly Queue<string> _log = [];
    private readonly Label _entriesText = new(Line) { Name = "Entries", Size = new(EntriesWidth, PaneHeight) };
    private readonly Label _logText = new(Line) { Name = "Log", Size = new(LogWidth, PaneHeight) };
    private readonly Node _overlay;

    public DebugConsoleView(DebugConsoleExtension console, Log log)
    {
        (_console, Stretch) = (console, true);
        // Subscribed here and not on opening, so the first look already shows what was logged
        // before.
        log.Written += Remember;
        var segment = new ThemedButton(height: ThemedButton.SmallHeight)
        {
            Name = "SwitchSegment",
            Dock = Align.TopRight,
            Position = new(-60, 30),
            Caption = { Text = "Switch segment" },
            OnClick = () => App.Of(this).Segmentation.SwitchPlayerType(log),
        };
        _overlay = Add(new Box(Theme.Cocoa.WithAlpha(0xF0))
        {
            Name = "DebugConsole",
            Stretch = true,
            Active = false,
            CatchesPointer = true,
            Items = [new Row { Gap = 40, Items = [Pane("Values", _entriesText), Pane("Log", _logText)] }, segment],
        });
    }

    protected override StepPhase Phase => StepPhase.Overlays;

    protected override void OnUpdate()
    {
        // Back is asked for only while the overlay is open, so a closed console leaves that key to
        // the rest of the game.
        bool isToggled = Stage.Input.Take(Key.Console) || (_overlay.Active && Stage.Input.Take(Key.Back));
        if (isToggled)
            _overlay.Active = !_overlay.Active;
        // Filled at once on opening, then on every frame divisible by 15: opened in frame 31, it
        // refreshes in 31, 45 and 60.
        if (_overlay.Active && (isToggled || Stage.Frame % RefreshSteps == 0))
            Refresh();
    }

    private static Column Pane(string title, Label text) =>
        new() { Alignment = Align.TopLeft, Items = [new Label(Theme.Outlined(40, Theme.Gold), title), text] };

    private void Remember(LogLevel level, string line)
    {
        // Line breaks become spaces, so that one queued entry is one line of text and a long stack
        // trace cannot push the others out of the pane.
        line = (level == LogLevel.Info ? line : $"{level}: {line}").ReplaceLineEndings(" ");
        _log.Enqueue(line.Length > LongestLine ? line[..LongestLine] + "…" : line);
        // Each call adds one line, so removing one is enough to keep the queue at 24.
        if (_log.Count > LogLines)
            _log.Dequeue();
    }

    private void Refresh()
    {
        // GroupBy keeps the order in which categories first occur, so blocks do not jump about
        // between refreshes.
        var categories = _console.Entries
            .GroupBy(entry => entry.Value.Category, entry => $"{entry.Key}: {entry.Value.Value}")
            .Select(category => $"[{category.Key}]\n{string.Join('\n', category)}");
        _entriesText.Text = string.Join("\n\n", categories);
        _logText.Text = string.Join('\n', _log);
    }
}
