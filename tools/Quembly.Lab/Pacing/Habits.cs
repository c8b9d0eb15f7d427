namespace Quembly.Lab;

/// <summary>The ways in which a player may differ from the sensible one that the marks are about.</summary>
public enum Habits
{
    Sensible,

    /// <summary>Resets whenever the button shows, and watches the videos that this takes but no others.</summary>
    Restless,

    /// <summary>Takes the videos that are on offer.</summary>
    Videos,
}
