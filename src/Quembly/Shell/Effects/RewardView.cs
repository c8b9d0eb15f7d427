namespace Quembly.Shell;

/// <summary>Lets a claimed reward burst out of its button and fly to where it belongs. It is only a show: grant first.</summary>
public sealed class RewardView : GameElement
{
    private readonly List<Image> _particles = [];
    private readonly List<Routine> _routines = [];
    private RewardViewSettings? _settings;

    public RewardView() => (Stretch, IgnoresPointer) = (true, true);

    private RewardViewSettings Settings => _settings ??= RewardViewSettings.Default;

    public RewardView Setup(string settingsName)
    {
        _settings = RewardViewSettings.Named(settingsName);
        return this;
    }

    /// <param name="sprite">The picture of each particle; the settings' own if null.</param>
    public void SpawnParticles(
        Node from, Node to, int particlesCount, Action? onParticleHit = null, Action? onComplete = null, string? sprite = null)
    {
        // Places are taken now: a claimed button, or its whole popup, is usually gone a moment later.
        _routines.RemoveAll(routine => !routine.IsRunning);
        _routines.Add(StartRoutine(Spawn(from.WorldCentre, to.WorldCentre)));

        IEnumerable<Wait> Spawn(Vector2 origin, Vector2 target)
        {
            for (int n = particlesCount; n > 0; n--)
            {
                App.Log.Info($"spawn Particle: {n}");
                var onArrival = onParticleHit + (n == 1 ? onComplete : null) + Ring;
                Launch(sprite ?? Settings.Picture, origin, target).OnComplete(onArrival!);
                yield return Wait.Seconds(Settings.NextItemDelay);
            }
        }
    }

    /// <summary>Stops the spawning and removes what is in flight.</summary>
    public void Dispose()
    {
        _routines.ForEach(routine => routine.Stop());
        _particles.ForEach(particle => particle.Destroy());
        _particles.Clear();
    }

    // What was claimed in the game before a cloud load is no longer the player's.
    protected override void OnStart() => Bus.AddListener(GameEvents.MODEL_DATA_LOADED, Dispose);

    private Tween Launch(string picture, Vector2 origin, Vector2 target)
    {
        var (sin, cos) = float.SinCosPi(Stage.Decor.Range(0f, 2f));
        var scatter = new Vector2(sin, cos) * Settings.SpawnRadius * MathF.Sqrt(Stage.Decor.Value);
        var particle = Add(new Image(picture, Settings.ParticleSize) { Scale = Vector2.Zero });
        _particles.Add(particle);
        particle.WorldPosition = origin + scatter;
        particle.ScaleTo(1, Settings.ScaleTime, Settings.ScaleType);
        var flight = particle.Animate(Settings.FlowDelay);
        return flight.MoveTo(particle.PositionFor(target), Settings.FlowTime, Settings.FlowType).OnComplete(() =>
        {
            _particles.Remove(particle);
            particle.Destroy();
        });
    }

    private void Ring() => Game.Audio.PlaySoundEffect(Settings.ParticleSoundName, useSpecialAudioSource: true);
}
