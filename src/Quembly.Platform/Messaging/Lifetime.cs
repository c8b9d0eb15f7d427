namespace Quembly.Platform.Messaging;

/// <summary>How long a listener stays on the bus.</summary>
public enum Lifetime
{
    Scene,

    /// <summary>For the managers that live across the change of scene.</summary>
    Application,
}
