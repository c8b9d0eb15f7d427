namespace Quembly.Shell;

/// <summary>Passes three moments of an animation on to whoever owns the particles for them.</summary>
public sealed class ContentPlaneAnimationEventsController
{
    public event Action? PlayParticles_0;

    public event Action? PlayParticles_1;

    public event Action? PlayParticles_2;

    public void PlayParticleSystem_0() => PlayParticles_0?.Invoke();

    public void PlayParticleSystem_1() => PlayParticles_1?.Invoke();

    public void PlayParticleSystem_2() => PlayParticles_2?.Invoke();
}
