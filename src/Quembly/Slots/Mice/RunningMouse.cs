/*
 * Animates a mouse along a route and tells its owner when it is touched. The constructor makes one
 * animator state per route, Run shows the mouse and plays one of them at random, and Pose sets
 * place and limbs from the animator's time. The mouse does not hide itself at the end: the owner
 * watches HasRunThrough and sets Active to false.
 */
namespace Quembly.Slots;

/// <summary>A mouse that scurries along one of its routes and stops to sniff. It begins hidden.</summary>
public sealed class RunningMouse : Node
{
    private const float StridesPerSecond = 7;
    private const float SniffsPerSecond = 3;

    private readonly Node _figure;
    private readonly Image _tail;
    private readonly Image _legs;
    private readonly Image _body;
    private readonly Animator _animator;
    private readonly string[] _animations;

    public RunningMouse(string picture, IReadOnlyList<MouseRoute> routes)
    {
        // Larger than the picture: a moving target needs some slack.
        (Active, CatchesPointer, Size) = (false, true, new(200, 140));
        (Anchor, Pivot) = (Align.TopLeft, new(0.5f, 0.8f));
        (_tail, _legs, _body) = (Image.Part(picture, "tail"), Image.Part(picture, "legs"), Image.Part(picture, "body"));
        _figure = Add(new Node { Size = new(156, 96), Items = [_tail, _legs, _body] });
        _animations = [.. routes.Select((_, index) => $"Movement {index + 1}")];
        var runs = routes.Zip(_animations, (route, name) => new AnimatorState(name, route.Seconds, t => Pose(route, t)));
        _animator = Add(new Animator([.. runs]));
    }

    public event Action? Touched;

    public bool HasRunThrough => Active && _animator.NormalizedTime > 1;

    public override bool InvitesClick => true;

    public void Run(RandomSource random)
    {
        Active = true;
        _animator.Play(random.Pick(_animations));
    }

    /// <summary>
    /// Entering is enough, so a pointer that merely sweeps across the mouse catches it without a
    /// click.
    /// </summary>
    protected override void OnPointerEnter(PointerEvent e) => Touched?.Invoke();

    private void Pose(MouseRoute route, float t)
    {
        // The animator's share of the run becomes seconds of the route: halfway through 8.8
        // seconds is 4.4.
        float second = t * route.Seconds;
        (Position, int heading) = route.At(second);
        bool isRunning = heading != 0;
        // At rest the heading is 0, which would squash the figure flat, so it keeps facing the way
        // it last ran. Only the figure is mirrored, not what the owner adds to the mouse itself.
        if (isRunning)
            _figure.Scale = new(heading, 1);

        float beat = Curves.Wave(second, isRunning ? StridesPerSecond : SniffsPerSecond);
        _legs.Scale = new(isRunning ? 0.85f + 0.25f * beat : 1, 1);
        _body.Position = _tail.Position = new(0, isRunning ? -3 * Math.Abs(beat) : 0);
        _body.Rotation = isRunning ? 0 : -6 + 4 * beat;
        _tail.Rotation = 10 * beat;
    }
}
