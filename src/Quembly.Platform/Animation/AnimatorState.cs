namespace Quembly.Platform.Animation;

/// <summary>One named movement of an <see cref="Animator"/>.</summary>
/// <param name="Pose">Places the nodes for a time from 0 to 1.</param>
public sealed record AnimatorState(string Name, float Seconds, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>The state that follows this one. Without it, the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>Calls made as the time passes their mark.</summary>
    public (float At, Action Call)[] Events { get; init; } = [];
}
