namespace Quembly.Shell;

/// <summary>The particle effects that many features share.</summary>
public static class Particles
{
    public static readonly ParticleStyle Confetti = new("particle_confetti")
    {
        Tints = [Theme.Pink, Theme.Gold, Theme.Green, Theme.Blue, Theme.Violet],
        Burst = 60,
        Seconds = (1, 1.7f),
        Size = (20, 36),
        Speed = (500, 1300),
        Direction = (-60, 60),
        Spin = 500,
        Gravity = 1100,
        Drag = 1.6f,
    };

    /// <summary>One burst, for something won or bought.</summary>
    public static readonly ParticleStyle Stars =
        new("particle_star", "particle_spark") { Burst = 14, Speed = (260, 560), Drag = 3 };

    /// <summary>One rocket's burst.</summary>
    public static readonly ParticleStyle Fireworks = new("particle_spark", "particle_dot")
    {
        Tints = [Theme.Pink, Theme.Gold, Theme.Sky, Theme.Violet, Theme.White],
        Burst = 36,
        Seconds = (0.8f, 1.4f),
        Speed = (380, 620),
        Gravity = 220,
        Drag = 2.8f,
    };

    /// <summary>A steady twinkle over the system's area.</summary>
    public static readonly ParticleStyle Twinkle =
        new("particle_spark") { Rate = 5, Speed = (5, 30), Seconds = (0.7f, 1.2f), Spin = 60 };

    /// <summary>A cloud in which something appears or vanishes.</summary>
    public static readonly ParticleStyle Puff =
        new("particle_puff") { Burst = 12, Size = (50, 96), Speed = (120, 340), Drag = 4, Spin = 60 };
}
