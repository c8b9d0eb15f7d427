/*
 * Lays a narrow white trail along a wider gold one and lets sparks fly from the touch point. Each
 * update passes the stage's input position to all three; without a touch, or with the room
 * covered, it stops the sparks and gives the trails no new points.
 */
namespace Quembly.Slots;

/// <summary>The streak and the sparks that follow a touch across the room.</summary>
public sealed class SwipeTrailView : GameElement
{
    private const float Thickness = 26;
    private const float FadeSeconds = 0.22f;

    private static readonly ParticleStyle Sparks = new("particle_spark", "particle_star")
    {
        Burst = 3,
        Rate = 36,
        Seconds = (0.3f, 0.55f),
        Size = (18, 38),
        Speed = (40, 170),
        Gravity = 300,
    };

    private readonly Trail _rim = new(Theme.Gold, Thickness, FadeSeconds) { Stretch = true };
    private readonly Trail _core = new(Theme.White, Thickness / 2, FadeSeconds) { Stretch = true };
    private readonly ParticleSystem _particles = new(Sparks) { At = Vector2.Zero };

    public SwipeTrailView()
    {
        Stretch = true;
        Items = [_rim, _core, _particles];
    }

    protected override void OnUpdate()
    {
        if (!Stage.Input.IsTouching || Model.IsRoomCovered)
        {
            _particles.Stop();
            return;
        }

        var point = _particles.Source = Stage.Input.Position;
        _rim.LeadTo(point);
        _core.LeadTo(point);
        // The check keeps Play from being called again on each update while the sparks are already
        // going.
        if (!_particles.IsPlaying)
            _particles.Play();
    }
}
