namespace Quembly.Shell;

/// <summary>A duration in the player's language. Set it every frame: it formats once a second.</summary>
public sealed class Countdown(TextStyle style) : Label(style)
{
    private Watched<(long Seconds, int Language)> _shown;

    public void Show(double seconds)
    {
        var app = App.Of(this);
        if (_shown.Changed(((long)seconds, app.Localization.CurrentLocalization)))
            Text = app.Utility.SecondsToString(seconds, showZeroes: true);
    }
}
