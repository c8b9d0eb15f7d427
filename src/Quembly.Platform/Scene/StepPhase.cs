namespace Quembly.Platform.Scene;

/// <summary>The order in which behaviours get their frame step.</summary>
public enum StepPhase
{
    /// <summary>Whatever lies over the whole game and must see the keys first.</summary>
    Overlays,
    Popups,
    Tutorial,
    MainController,
    Views,
    Animation,
}
