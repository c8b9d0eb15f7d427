using SkiaSharp;

namespace Quembly.Platform.Animation;

/// <summary>How the particles of a <see cref="ParticleSystem"/> look and fly. Each draws its own from every range.</summary>
public sealed record ParticleStyle(params string[] Pictures)
{
    public SKColor[] Tints { get; init; } = [SKColors.White];

    /// <summary>How many fly out at once when the system is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many follow each second until the system is stopped.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Seconds { get; init; } = (0.5f, 0.9f);

    public (float Min, float Max) Size { get; init; } = (24, 44);

    /// <summary>Pixels a second.</summary>
    public (float Min, float Max) Speed { get; init; } = (120, 320);

    /// <summary>Degrees clockwise from straight up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The most degrees a second that a particle turns, either way.</summary>
    public float Spin { get; init; } = 180;

    /// <summary>Pixels a second squared, downwards.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }
}
