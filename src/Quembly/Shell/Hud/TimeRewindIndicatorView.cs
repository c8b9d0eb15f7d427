/*
 * Shows a clock for the length of one animation and then hides it again. Play makes the node
 * active and starts the state, Race sets the scale and the hands from its progress, and the
 * state's event ends the show, so callers have nothing to clean up.
 */
namespace Quembly.Shell;

/// <summary>A clock that pops up with racing hands whenever time is skipped.</summary>
public sealed class TimeRewindIndicatorView : Node
{
    private const string Racing = "Idle 1";
    private const float RacingSeconds = 1.7f;
    private const string Clock = "wall_clock";
    private const float HoursSkipped = 4;

    private readonly Image _hourHand = Image.Part(Clock, "hour");
    private readonly Image _minuteHand = Image.Part(Clock, "minute");
    private readonly Image _pendulum = Image.Part(Clock, "pendulum");
    private readonly ParticleSystem _stars = new(Particles.Stars);
    private readonly Animator _animator;

    public TimeRewindIndicatorView()
    {
        Active = false;
        Add(new Glow(640) { Tint = Theme.Gold, Floats = true });
        Add(new Rays(600));
        Add(_stars);
        Add(new Node { Size = new(260, 380), Items = [_pendulum, Image.Part(Clock, "face"), _hourHand, _minuteHand] });
        _animator = Add(new Animator(new AnimatorState(Racing, RacingSeconds, Race) { Events = [(1, () => Active = false)] }));
    }

    public void Play()
    {
        Active = true;
        _animator.Play(Racing);
        _stars.Play();
    }

    private void Race(float t)
    {
        // Grows over the first fifth and shrinks from 0.82 on: halfway this is 1 - 0 = 1, at the
        // end 1 - 1 = 0.
        Scale = new(Ease.OutBack.At(Curves.Between(t, 0, 0.2f)) - Ease.InBack.At(Curves.Between(t, 0.82f, 1)));
        _minuteHand.Rotation = 360 * HoursSkipped * Ease.InOutSine.At(t);
        // Four hours turn the minute hand 1440 degrees, and this one 120.
        _hourHand.Rotation = _minuteHand.Rotation / 12;
        _pendulum.Rotation = 16 * Curves.Wave(t, swings: 6);
    }
}
