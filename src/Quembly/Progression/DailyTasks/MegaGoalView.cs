/*
 * Fades a garland of flags in and out as the mega goal starts or ends and as the room is covered
 * or cleared. OnUpdate compares DisplayCondition with _isDisplayed and calls Show or Hide when
 * they differ, so a change starts its tweens once. Show also plays the stars if an
 * AUTOCOLLECT_INCOME event has come and they have not played since the last pause. Swing turns the
 * flags in a loop of its own, apart from the fading.
 */
namespace Quembly.Progression;

/// <summary>Dresses the room while the mega goal runs: flags on the curtain rod, and stars that rise once a visit.</summary>
public sealed class MegaGoalView : GameElement
{
    private const float FlagSeconds = 0.2f;
    private const float FadeDelay = 1;
    private const float FadeSeconds = 0.5f;
    private const float SwingSeconds = 3.6f;
    private const float SwingDegrees = 4;

    private static readonly (float Min, float Max) FlagDelay = (0.1f, 0.4f);

    private static readonly ParticleStyle RisingStars = new("particle_star", "particle_spark", "particle_heart")
    {
        Burst = 90,
        Seconds = (1.8f, 3.4f),
        Size = (28, 60),
        Speed = (160, 520),
        Direction = (-10, 10),
        Drag = 0.3f,
    };

    private readonly Node[] _flags = [SmallFlag(), SmallFlag(), BonusFlag(), SmallFlag(), SmallFlag()];
    private readonly Row _garland;

    private readonly ParticleSystem _particles =
        new(RisingStars) { Size = new(Stage.ViewSize.X, 100), Anchor = Align.Bottom };

    private bool _canDisplayParticles;
    private bool _particlesDisplayedInThisSession;
    /// <summary>
    /// Starts true, so a first update without a running goal goes through Hide and takes the
    /// garland away.
    /// </summary>
    private bool _isDisplayed = true;

    public MegaGoalView()
    {
        Stretch = true;
        _garland = Add(new Row { At = new(Stage.ViewSize.X / 2, 106), Pivot = Align.Top, Alignment = Align.Top, Items = _flags });
        _garland.Add(Animator.Looping("Swing", SwingSeconds, Swing)).Floats = true;
        Add(_particles);
    }

    public bool DisplayCondition => Model.IsMegaGoalActive && !Model.IsRoomCovered;

    protected override void OnStart()
    {
        Bus.AddListener(SlotEvents.AUTOCOLLECT_INCOME, () => _canDisplayParticles = true);
        App.PauseChanged += OnPauseChanged;
    }

    /// <summary>
    /// Without this the event would hold on to the destroyed view and keep calling it.
    /// </summary>
    protected override void OnDestroy() => App.PauseChanged -= OnPauseChanged;

    protected override void OnUpdate()
    {
        if (DisplayCondition == _isDisplayed)
            return;
        if (_isDisplayed)
            Hide();
        else
            Show();
    }

    private static Node SmallFlag() => new Image("mega_flag") { Width = 72, Pivot = Align.Top };

    private static Node BonusFlag() => new()
    {
        Pivot = Align.Top,
        Items =
        [
            new Image("mega_banner"),
            new Label(Theme.Outlined(54, Theme.Gold), $"×{DailyTasksConfig.MEGA_GOAL_BONUS}") { Position = new(0, -12) },
        ],
    };

    private void Show()
    {
        _isDisplayed = _garland.Active = true;
        // Drops a fade that Hide may have left waiting, whose completion would otherwise switch
        // the garland off after it has come back.
        this.CancelTweens().Alpha = 1;
        FadeFlags(1);
        if (!_canDisplayParticles || _particlesDisplayedInThisSession)
            return;
        _particlesDisplayedInThisSession = true;
        _particles.Play();
    }

    private void Hide()
    {
        _isDisplayed = false;
        FadeFlags(0);
        // The flags are gone after 0.4 + 0.2 = 0.6 seconds at the latest, so this fade, which
        // begins after 1 second, ends with the garland switched off unseen.
        this.CancelTweens().Animate(FadeDelay).FadeTo(0, FadeSeconds).OnComplete(() => _garland.Active = false);
    }

    private void FadeFlags(float alpha)
    {
        // Each flag draws its own delay, so they do not change in step. Cancelling first keeps a
        // fade in and a fade out from pulling at the same flag.
        foreach (var flag in _flags)
            flag.CancelTweens().Animate(Stage.Decor.Range(FlagDelay)).FadeTo(alpha, FlagSeconds);
    }

    private void Swing(float t)
    {
        // Five flags are offset by 0, 0.2, 0.4, 0.6 and 0.8. Without the cast the integer division
        // would make each offset 0 and they would swing as one.
        for (int i = 0; i < _flags.Length; i++)
            _flags[i].Rotation = SwingDegrees * Curves.Wave(t + (float)i / _flags.Length);
    }

    /// <summary>
    /// Pausing clears the flag and resuming leaves it as it is, so the next Show after a pause may
    /// play the stars again.
    /// </summary>
    private void OnPauseChanged(bool paused) => _particlesDisplayedInThisSession &= !paused;
}
