namespace Quembly.Progression;

/// <summary>The jukebox as a dancer: it breathes while it is silent, and bounces to the beat once it is lit.</summary>
public sealed class JukeboxFigure : Node
{
    public const string JumpIn = "JumpIn";
    public const string JumpOut = "JumpOut";
    public const string Idle = "Idle";
    public const string Idle1 = "Idle1";
    public const string Idle2 = "Idle2";

    /// <summary>Followed by a number from 1 to <see cref="TapCount"/>.</summary>
    public const string Tap = "Tap";

    public const int TapCount = 4;
    public const float JumpSeconds = 0.3f;

    private const float TapSeconds = 0.7f;

    /// <summary>The share of a dance's movement that is left without music.</summary>
    private const float SilentEnergy = 0.15f;

    private readonly Image _body = new("jukebox") { Pivot = new(0.5f, 0.95f), Anchor = new(0.5f, 0.95f) };

    public JukeboxFigure()
    {
        Add(_body);
        Animator = Add(new Animator(
            new(JumpIn, JumpSeconds, t => Pose(lift: 60 * Curves.Arch(t), size: Ease.OutBack.At(t))) { Next = Idle1 },
            new(JumpOut, JumpSeconds, t => Pose(lift: 60 * Curves.Arch(t), size: 1 - Ease.InBack.At(t))),
            new(Idle, 1.6f, t => Dance(t, IsLit ? 0.7f : SilentEnergy)) { Loops = true },
            new(Idle1, 1.2f, t => Dance(t, IsLit ? 1 : SilentEnergy)) { Loops = true },
            new(Idle2, 0.6f, t => Dance(t, 2)) { Loops = true },
            TapState(1, t => Pose(stretch: 0.14f * Curves.Wobble(t), lift: 70 * Curves.Arch(Curves.Between(t, 0, 0.6f)))),
            TapState(2, t => Pose(stretch: -0.22f * Curves.Wobble(t, 1.5f))),
            TapState(3, t => Pose(stretch: 0.1f * Curves.Wobble(t, 1), lean: 16 * Curves.Wobble(t, 1.5f))),
            TapState(4, t => Pose(lean: 9 * Curves.Wave(t), lift: 40 * Curves.Arch(2 * t % 1)))));
    }

    public Animator Animator { get; }

    public bool IsLit
    {
        get;
        set => (field, _body.Picture) = (value, value ? "jukebox_playing" : "jukebox");
    }

    private static AnimatorState TapState(int number, Action<float> pose) => new(Tap + number, TapSeconds, pose) { Next = Idle1 };

    /// <summary>Two beats: a hop to the right, and one to the left.</summary>
    private void Dance(float t, float energy)
    {
        float hop = Curves.Arch(2 * t % 1);
        Pose(stretch: energy * 0.06f * (hop - 0.5f), lean: energy * 3.5f * Curves.Wave(t), lift: energy * 7 * hop);
    }

    private void Pose(float stretch = 0, float lean = 0, float lift = 0, float size = 1)
    {
        _body.Scale = new Vector2(1 - stretch, 1 + stretch) * size;
        _body.Rotation = lean;
        _body.Position = new(0, -lift);
    }
}
