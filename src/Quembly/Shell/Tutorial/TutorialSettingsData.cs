namespace Quembly.Shell;

/// <summary>What a tutorial step shows, and the experience that completing it brings.</summary>
public sealed class TutorialSettingsData
{
    /// <summary>A <see cref="TutorialSteps"/> value.</summary>
    public int StepId { get; set; }

    /// <summary>Text key of the banner; empty keeps the text before.</summary>
    public string Description { get; set; } = "";

    /// <summary>The object under the hand; empty for no hand.</summary>
    public string PointedObjectName { get; set; } = "";

    public bool ShowCompleteAnimation { get; set; }

    public bool HideHandOnTap { get; set; }

    public bool ShowSwipe { get; set; }

    /// <summary>Text key of what the character says as the step begins; empty for nothing.</summary>
    public string CharacterMessage { get; set; } = "";

    /// <summary>The level, with a fraction, that the experience is set to on completion; 0 leaves it alone.</summary>
    public double PlayerLevel { get; set; }
}
