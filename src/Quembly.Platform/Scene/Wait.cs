namespace Quembly.Platform.Scene;

/// <summary>What a routine yields. Every wait lasts until the next frame at least.</summary>
public readonly record struct Wait(float Duration, Func<bool>? Condition)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);
}
