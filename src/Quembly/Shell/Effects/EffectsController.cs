namespace Quembly.Shell;

/// <summary>Holds particle effects for animation events to set off, and can set off the first by itself, once.</summary>
public sealed class EffectsController : Behaviour
{
    private readonly ParticleSystem[] _effects;
    private float _delta;
    private bool _animationPlayed;

    public EffectsController(params ParticleSystem[] effects) => (_effects, Items, Floats) = (effects, effects, true);

    /// <summary>Seconds of being shown after which the first effect plays; null leaves it to the events.</summary>
    public float? Time { get; init; }

    public void PlayFirstEffect() => _effects[0].Play();

    public void PlaySecondEffect() => _effects[1].Play();

    public void PlayThirdEffect() => _effects[2].Play();

    protected override void OnUpdate()
    {
        if (_animationPlayed || !((_delta += DeltaTime) > Time))
            return;
        _animationPlayed = true;
        PlayFirstEffect();
    }
}
