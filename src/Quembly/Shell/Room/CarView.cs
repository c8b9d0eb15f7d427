namespace Quembly.Shell;

/// <summary>The limousine that fetches the animals for the reset round.</summary>
public sealed class CarView : Node
{
    private const string Picture = "limousine";

    /// <summary>Far enough to be off the screen on either side.</summary>
    private const float Road = 1450;

    private const float WheelDegreesPerPixel = 1.1f;

    private readonly Image _body = Image.Part(Picture, "body");
    private readonly Image[] _wheels = [Image.Part(Picture, "wheel-back"), Image.Part(Picture, "wheel-front")];
    private readonly Node _chassis;
    private readonly Animator _animator;

    public CarView()
    {
        (Active, Size) = (false, new(900, 270));
        _chassis = Add(new Node { Stretch = true, Items = [_body, .. _wheels, Seats] });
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

    private void Roll(float x)
    {
        _chassis.Position = new(x, 0);
        foreach (var wheel in _wheels)
            wheel.Rotation = x * WheelDegreesPerPixel;
    }
}
