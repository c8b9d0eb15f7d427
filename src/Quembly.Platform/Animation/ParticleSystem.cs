using System.Runtime.InteropServices;
using Quembly.Platform.Drawing;
using Quembly.Platform.Scene;
using SkiaSharp;

namespace Quembly.Platform.Animation;

/// <summary>Small pictures that pop up anywhere within the node's size, fly, and shrink away. Hiding it clears them.</summary>
public sealed class ParticleSystem(ParticleStyle style) : Behaviour
{
    private const int MostParticles = 160;
    private const float GrowShare = 0.12f;
    private const float FadeFrom = 0.65f;

    private readonly List<Particle> _particles = [];
    private float _owed;

    /// <summary>Particles in flight are drawn in a new one at once.</summary>
    public ParticleStyle Style
    {
        get;
        set => SetDrawnValue(ref field, value);
    } = style;

    public bool PlaysWhenShown { get; init; }

    /// <summary>Where new particles appear, counted from the node. Moving it leaves the flying ones behind.</summary>
    public Vector2 Source { get; set; }

    /// <summary>Whether new particles keep coming.</summary>
    public bool IsPlaying { get; private set; }

    protected internal override StepPhase Phase => StepPhase.Animation;

    public void Play()
    {
        IsPlaying = Style.Rate > 0;
        for (int i = 0; i < Style.Burst; i++)
            Emit();
    }

    /// <summary>No more particles come; those in flight finish.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        _particles.Clear();
    }

    protected override void OnUpdate()
    {
        for (_owed += IsPlaying ? Style.Rate * DeltaTime : 0; _owed >= 1; _owed--)
            Emit();
        if (_particles.Count == 0)
            return;

        // All of them move each step, and the last one to go leaves a frame without it.
        NoteChange();
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += DeltaTime / particle.Seconds;
            particle.Velocity = particle.Velocity * (1 - Style.Drag * DeltaTime) + new Vector2(0, Style.Gravity * DeltaTime);
            particle.Position += particle.Velocity * DeltaTime;
        }

        _particles.RemoveAll(static particle => particle.Age >= 1);
    }

    protected override void Draw(Painter painter)
    {
        var own = painter.State;
        foreach (var particle in _particles)
        {
            // All sizes share the bake of the largest.
            var picture = Stage.Pictures[particle.Picture];
            var box = picture.Size * (Style.Size.Max / picture.Size.X);
            float fade = 1 - Curves.Between(particle.Age, FadeFrom, 1);
            float scale = particle.Size / Style.Size.Max * Curves.Between(particle.Age, 0, GrowShare) * (1 + fade) / 2;
            var place = Matrix3x2.CreateTranslation(-box / 2) * Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(particle.Spin * particle.Age) * Matrix3x2.CreateTranslation(particle.Position);
            painter.State = own with { Matrix = place * own.Matrix, Alpha = own.Alpha * fade };
            painter.Draw(painter.Bake(picture, box, painter.PixelScale, particle.Tint));
        }

        painter.State = own;
    }

    private void Emit()
    {
        if (_particles.Count >= MostParticles)
            return;
        NoteChange();
        var random = Stage.Decor;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(random.Range(Style.Direction)));
        float seconds = random.Range(Style.Seconds);
        _particles.Add(new()
        {
            Picture = random.Pick(Style.Pictures),
            Tint = random.Pick(Style.Tints),
            Position = Source + (Stretch ? Extent : Size) * new Vector2(random.Value, random.Value),
            Velocity = new Vector2(sin, -cos) * random.Range(Style.Speed),
            Size = random.Range(Style.Size),
            Spin = float.DegreesToRadians(random.Range(-Style.Spin, Style.Spin)) * seconds,
            Seconds = seconds,
        });
    }

    private struct Particle
    {
        public string Picture;
        public SKColor Tint;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;

        /// <summary>Radians over its whole life.</summary>
        public float Spin;
        public float Seconds;

        /// <summary>From 0 to 1.</summary>
        public float Age;
    }
}
