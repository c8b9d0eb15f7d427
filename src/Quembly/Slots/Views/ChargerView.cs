/*
 * Draws the gauge from the values its owner pushes in and reads no model itself. SetFillAmount and
 * SetChargeStatus can be called on every update, since fill and tints are simply rewritten. Only
 * the pulse depends on a change: _state holds the last status, so it plays once each time the
 * gauge turns charged.
 */
namespace Quembly.Slots;

/// <summary>The charge gauge: two arcs that climb round a bolt from below and meet at the top.</summary>
public sealed class ChargerView : Behaviour
{
    private const string OnCharge = "OnCharge";
    private const float RingSize = 64;
    private const float RaysRotateSpeed = 50;

    private static readonly ParticleStyle Sparks =
        Particles.Twinkle with { Burst = 8, Rate = 3, Speed = (50, 130), Direction = (-20, 110) };

    /// <summary>
    /// One half ring used twice, the second mirrored by a horizontal scale of -1.
    /// </summary>
    private readonly Image[] _progressBars = [HalfRing(1), HalfRing(-1)];
    private readonly Image _rays = new("rays", 150) { Floats = true };
    private readonly ParticleSystem _particles = new(Sparks) { Active = false, PlaysWhenShown = true };
    private readonly Animator _animator;
    private bool _state;

    public ChargerView()
    {
        Active = false;
        Items = [_rays, new Image("charge_disc"), .. _progressBars, new Image("icon_bolt", 40), _particles];
        _animator = Add(new Animator(new AnimatorState(OnCharge, 0.5f, t => Scale = new(1 + 0.7f * Curves.Wobble(t, 1.5f)))));
    }

    public void SetFillAmount(float value)
    {
        // Each arc covers at most half the circle: a value of 0.6 fills 0.3 on either side, and 1
        // closes the ring.
        foreach (var bar in _progressBars)
            bar.FillAmount = value / 2;
    }

    public void SetChargeStatus(bool charged)
    {
        _particles.Active = charged;
        if (charged && !_state)
            _animator.Play(OnCharge);
        foreach (var bar in _progressBars)
            bar.Tint = charged ? Theme.Gold : Theme.Sky;
        _rays.Tint = charged ? Theme.Gold : Theme.Sky;
        _state = charged;
    }

    protected override void OnUpdate() => _rays.Rotation = (_rays.Rotation + RaysRotateSpeed * DeltaTime) % 360;

    private static Image HalfRing(float side) =>
        new("gauge_ring", RingSize) { FillMethod = FillMethod.Radial, FillOrigin = 180, Scale = new(side, 1) };
}
