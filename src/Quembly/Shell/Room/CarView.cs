/*
 * Animates a car that rolls in from the left, waits while animals appear in its sunroof, and rolls
 * out to the right. The owner calls DriveUp and later DriveOff, while boarding is driven by bus
 * events: START_RESET_SLOTS empties the car and each RESET_SLOT adds one passenger. The number of
 * passengers already aboard picks the next place.
 */
namespace Quembly.Shell;

/// <summary>The limousine that fetches the animals for the reset round.</summary>
public sealed class CarView : GameElement
{
    private const string Picture = "limousine";

    /// <summary>Far enough to be off the screen on either side.</summary>
    private const float Road = 1450;

    private const float WheelDegreesPerPixel = 1.1f;
    private const float PassengerSize = 124;

    private static readonly ParticleStyle Hearts = new("particle_heart")
    {
        Burst = 5,
        Size = (30, 52),
        Speed = (120, 260),
        Direction = (-60, 60),
        Spin = 40,
    };

    /// <summary>The places in the sunroof, in boarding order: the front row first, then the gaps behind it.</summary>
    private static readonly Vector2[] Sunroof =
    [
        new(-35, -128), new(-125, -128), new(55, -128), new(-215, -128), new(145, -128),
        new(-80, -160), new(10, -160), new(-170, -160), new(100, -160),
    ];

    private readonly Node _passengers = new() { Name = "Passengers" };
    private readonly ParticleSystem _hearts = new(Hearts);
    private readonly Image _body = Image.Part(Picture, "body");
    private readonly Image[] _wheels = [Image.Part(Picture, "wheel-back"), Image.Part(Picture, "wheel-front")];
    private readonly Node _chassis;
    private readonly Animator _animator;

    public CarView()
    {
        (Active, Size) = (false, new(900, 270));
        // Passengers come before the body in the list, so that the car is drawn over their lower
        // halves.
        _chassis = Add(new Node { Stretch = true, Items = [_passengers, _body, .. _wheels, Seats, _hearts] });
        // ShowUp runs from -1450 to 0 and Exit from 0 to 1450. Idle moves only the body, so the
        // wheels stay on the ground.
        _animator = Add(new Animator(
            new("ShowUp", 0.9f, t => Roll(-Road * (1 - Ease.OutCubic.At(t)))) { Next = "Idle" },
            new("Idle", 0.35f, t => _body.Position = new(0, 1.5f * Curves.Wave(t))) { Loops = true },
            new("Exit", 0.9f, t => Roll(Road * Ease.InBack.At(t)))));
    }

    /// <summary>Where the animals fly to.</summary>
    public Node Seats { get; } = new() { Name = "car all", Position = new(-24, 60) };

    public void DriveUp()
    {
        Active = true;
        _animator.Play("ShowUp");
    }

    public void DriveOff() => _animator.Play("Exit");

    protected override void OnStart()
    {
        Bus.AddListener(GameEvents.START_RESET_SLOTS, _passengers.DestroyChildren);
        Bus.AddListener(SlotEvents.RESET_SLOT, Board);
    }

    private void Board(uint slotId)
    {
        // Counted before the insert: the first passenger gets (-35, -128), and a tenth wraps round
        // to the same place, as 9 % 9 is 0.
        var seat = Sunroof[_passengers.Children.Count % Sunroof.Length];
        var passenger = new AnimalFigure(Model.Slots[slotId].UnitId, PassengerSize)
        {
            Floats = true,
            Position = seat with { Y = 0 },
        };
        // Goes in at the front of the list, so that later passengers are drawn behind those
        // already seated, and rises from Y 0 to its place.
        _passengers.Insert(0, passenger).MoveTo(seat, 0.35f, Ease.OutBack);
        _hearts.Source = seat;
        _hearts.Play();
    }

    private void Roll(float x)
    {
        // Position and wheel angle come from the same x, so the wheels cannot slip: at x = 1450
        // they stand at 1595 degrees.
        _chassis.Position = new(x, 0);
        foreach (var wheel in _wheels)
            wheel.Rotation = x * WheelDegreesPerPixel;
    }
}
