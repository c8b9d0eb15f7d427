namespace Quembly.Slots;

/// <summary>
/// A living animal of one species: it breathes, blinks, wags and hops, out of step with every other. It needs nothing
/// but a stage, so it is as much at home on a card as in the room.
/// </summary>
public sealed class AnimalFigure : Behaviour
{
    public const string ShowUp = "ShowUp";
    public const string Idle = "Idle";

    /// <summary>A high, happy hop.</summary>
    public const string Idle1 = "Idle1";

    /// <summary>A quick bounce that can follow itself at any pace.</summary>
    public const string Tap = "Tap";

    public const string TemplatePrefix = "unit_prefab_";
    public const float NaturalSide = 260;

    private const float BlinkSeconds = 0.13f;
    private const float BreathsALoop = 2;
    private const float BreathDepth = 0.028f;
    private const float WagDegrees = 11;
    private const float NodDegrees = 3;

    private static readonly (float Min, float Max) BlinkPause = (1.8f, 5.5f);
    private static readonly (float Min, float Max) Tempo = (0.85f, 1.2f);

    private readonly Node _whole;
    private readonly Image _tail;
    private readonly Image _body;
    private readonly Image _head;
    private readonly Image _eyes;
    private readonly Image _closedEyes;
    private float _tempo;
    private float _loopTime;
    private float _untilBlink;
    private float _side = 1;

    public AnimalFigure(int unitId, float size = NaturalSide)
    {
        UnitId = unitId;
        Name = TemplatePrefix + unitId;
        Size = new(size);
        string picture = Icons.Unit(unitId);
        _tail = Image.Part(picture, "tail");
        _body = Image.Part(picture, "body");
        _head = Image.Part(picture, "head");
        _eyes = Image.Part(picture, "eyes");
        _closedEyes = Image.Part(picture, "eyes-closed");
        _closedEyes.Alpha = 0;
        _whole = Add(new Node { Stretch = true, Pivot = Feet, Items = [_tail, _body, _head, _eyes, _closedEyes] });
        Animator = Add(new Animator(
            new(ShowUp, 0.6f, PoseShowUp) { Next = Idle },
            new(Idle, 1, static _ => { }) { Loops = true },
            new(Idle1, 0.62f, t => PoseHop(t, height: 0.2f)) { Next = Idle },
            new(Tap, 0.28f, t => PoseHop(t, height: 0.09f)) { Next = Idle }));
        Animator.Play(Idle);
    }

    /// <summary>Where the animal touches the ground, as a share of its size: the pivot to stand it on something by.</summary>
    public static Vector2 Feet { get; } = new Vector2(130, 244) / NaturalSide;

    public int UnitId { get; }

    public Animator Animator { get; }

    public void Play(string state)
    {
        _side = -_side;
        PoseHop(1, height: 0);
        Animator.Play(state);
    }

    protected override void OnCreate()
    {
        _tempo = Stage.Decor.Range(Tempo);
        _loopTime = Stage.Decor.Value;
        _untilBlink = Stage.Decor.Range(0, BlinkPause.Max);
    }

    protected override void OnUpdate()
    {
        // Breathing and wagging go on under every state, so that a hop never jerks them back to a first pose.
        const float LoopSeconds = 5;
        _loopTime = (_loopTime + DeltaTime * _tempo * Animator.Speed / LoopSeconds) % 1;
        bool isHopping = Animator.CurrentState is Idle1 or Tap;
        float joy = isHopping ? Curves.Arch(Animator.NormalizedTime) : 0;

        // The width stays as it is, which lets every part keep one bake.
        float breath = Curves.Wave(_loopTime, BreathsALoop) * BreathDepth;
        _body.Scale = new(1, 1 + breath);
        _tail.Rotation = WagDegrees * Curves.Wave(_loopTime, 8) * Math.Max(joy, 0.2f + 0.8f * Curves.Arch(2 * _loopTime));
        _head.Rotation = _eyes.Rotation = _closedEyes.Rotation = NodDegrees * (Curves.Wave(_loopTime) + _side * joy);
        _head.Position = _eyes.Position = _closedEyes.Position = new(0, -breath * (Feet.Y - _head.Pivot.Y) * Height);

        _untilBlink -= DeltaTime;
        if (_untilBlink < -BlinkSeconds)
            _untilBlink = Stage.Decor.Range(BlinkPause);
        _closedEyes.Alpha = _untilBlink < 0 || joy > 0.4f ? 1 : 0;
        _eyes.Alpha = 1 - _closedEyes.Alpha;
    }

    private void PoseShowUp(float t)
    {
        float growth = Ease.OutBack.At(Curves.Between(t, 0, 0.5f));
        _whole.Scale = growth * Stretched(-0.16f * Curves.Wobble(Curves.Between(t, 0.45f, 1), 1.5f));
        _whole.Position = new(0, -0.14f * Height * Curves.Arch(t / 0.5f));
        _whole.Rotation = 0;
    }

    /// <param name="height">As a share of the animal's own.</param>
    private void PoseHop(float t, float height)
    {
        const float TakeOff = 0.12f;
        const float Landing = 0.66f;
        float flight = Curves.Between(t, TakeOff, Landing);
        float crouch = Curves.Arch(t / TakeOff) + Curves.Wobble(Curves.Between(t, Landing, 1), 1);
        _whole.Scale = Stretched(0.12f * Curves.Arch(flight) - 0.15f * crouch);
        _whole.Position = new(0, -height * Height * Curves.Arch(flight));
        _whole.Rotation = _side * 5 * Curves.Arch(flight);
    }

    /// <summary>Taller and thinner, or below 0 flatter and wider.</summary>
    private static Vector2 Stretched(float amount) => new(1 - 0.7f * amount, 1 + amount);
}
