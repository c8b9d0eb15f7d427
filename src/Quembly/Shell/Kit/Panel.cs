namespace Quembly.Shell;

/// <summary>A column on a stretched picture.</summary>
public class Panel : Column
{
    /// <summary>A darker well inside a window.</summary>
    public const string Inset = "panel_inset";

    /// <summary>A raised tile; its backing can be tinted.</summary>
    public const string Card = "panel_card";

    /// <summary>A translucent pill for white text over the room.</summary>
    public const string Dark = "panel_dark";

    public Panel(string picture = Inset)
    {
        Gap = 10;
        Padding = picture == Dark ? new(22, 6) : new(24, 18);
        Backing = Add(new Image(picture) { Stretch = true });
    }

    public Image Backing { get; }
}
