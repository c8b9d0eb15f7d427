/*
 * Compares on update whether the model wants the jukebox in the room with whether it stands there,
 * and starts a routine that jumps the figure in or out when the two differ. Events from rounds,
 * sessions and the boosts choose the figure's dance, while a click plays a trick and asks for the
 * popup of the long-term boost. When LTB_CLOSED comes, the jukebox either goes back to its dance
 * or makes its entrance through the door. The routines and the update share _isJumping, which
 * keeps the update from starting a jump while one is running.
 */
namespace Quembly.Progression;

/// <summary>The jukebox in the room, which offers the long-term boost and shows how long it still runs.</summary>
public sealed class JukeboxView : GameElement
{
    private const string Enter = "Enter";
    private const int SpittingTap = 2;
    private const int SneezingTap = 3;
    private const float NotesPauseSeconds = 2;

    private static readonly Vector2 Doorway = new(-190, -62);

    private static readonly ParticleStyle Notes = new("particle_note")
    {
        Rate = 1.6f,
        Seconds = (1.4f, 2),
        Size = (30, 46),
        Speed = (60, 110),
        Direction = (-85, -50),
        Spin = 25,
    };

    /// <summary>
    /// Keeps the picture, lifetime, size and direction of the notes, but throws nine at once in
    /// place of a steady stream.
    /// </summary>
    private static readonly ParticleStyle Spit =
        Notes with { Rate = 0, Burst = 9, Speed = (350, 600), Gravity = 700, Spin = 200 };

    private readonly JukeboxFigure _figure = new();
    private readonly ObjectHintView _hints = new(ObjectHintView.HINT_JUKEBOX) { Active = false, Position = new(-4, 174) };
    private readonly BoostSignView _boostSign = new("icon_up") { Position = new(66, -72) };
    private readonly ParticleSystem _particles1 = new(Spit) { Position = new(0, -30) };
    private readonly ParticleSystem _particles2 = new(Particles.Puff) { Position = new(0, 40) };
    private readonly ParticleSystem _idleParticles = new(Notes) { PlaysWhenShown = true, Position = new(-60, -70) };
    private readonly Button _jukebox;
    private readonly Animator _entrance;
    /// <summary>
    /// Whether the jukebox should be in the room, as of the last update. Clicks are ignored while
    /// it is false.
    /// </summary>
    private bool _flag;
    private bool _isJumping;
    private int _lastN;

    public JukeboxView()
    {
        _jukebox = new(_figure) { Name = "Jukebox", Active = false, Liveliness = 0.6f, OnClick = OnClick };
        _entrance = new(new AnimatorState(Enter, 1.2f, PoseEntrance));
        Items = [_entrance, _idleParticles, _jukebox, _particles1, _particles2, _boostSign, _hints];
    }

    /// <summary>One of four tricks, and never the same twice in a row.</summary>
    public void PlayTapAnimation()
    {
        // _lastN starts at 0, which is no trick's number, so the first draw is accepted at once.
        // After trick 2 the loop goes on until it draws 1, 3 or 4, so it needs a TapCount of at
        // least 2 to end.
        int n;
        do
            n = Stage.Decor.Range(1, JukeboxFigure.TapCount + 1);
        while (n == _lastN);
        _lastN = n;

        var (sound, particles) = n switch
        {
            SpittingTap => (Sounds.JukeboxSpitting, _particles1),
            SneezingTap => (Sounds.JukeboxSneezing, _particles2),
            _ => (Sounds.JukeboxJumping, null),
        };
        _figure.Animator.Play(JukeboxFigure.Tap + n);
        Game.Audio.PlaySoundEffect(sound, useSpecialAudioSource: true);
        if (particles is null)
            return;

        // The notes make way for the spit or the puff, and come back after NotesPauseSeconds.
        _idleParticles.Stop();
        particles.Play();
        StartRoutine(Utility.DelayedCall(NotesPauseSeconds, _idleParticles.Play));
    }

    protected override void OnStart()
    {
        PlayOn(GameEvents.START_NEW_ROUND, JukeboxFigure.Idle1);
        PlayOn(GameEvents.SESSION_STARTED, JukeboxFigure.Idle1);
        PlayOn(PopupEvents.REWARD_ACTIVATE_STB, JukeboxFigure.Idle2);
        PlayOn(PopupEvents.ACTIVATE_STB, JukeboxFigure.Idle2);
        PlayOn(PopupEvents.DEACTIVATE_STB, JukeboxFigure.Idle);
        Bus.AddListener(PopupEvents.LTB_CLOSED, OnLTBClosed);

        void PlayOn(Event cue, string state) => Bus.AddListener(cue, () => _figure.Animator.Play(state));
    }

    protected override void OnUpdate()
    {
        _flag = Model.IsLTBAvailable && !Model.IsResetModeActive && !Model.AreSlotCardsShown;
        // JumpOut clears Active only at its end, so without _isJumping the updates in between
        // would start it again. If _flag changes during a jump, the difference is still there
        // afterwards and is acted on then.
        if (_flag != _jukebox.Active && !_isJumping)
            StartRoutine(_flag ? JumpIn() : JumpOut());

        _figure.IsLit = Model.IsLTBActive || Model.IsSTBActive;
        _idleParticles.Active = _flag && _figure.IsLit;
        _boostSign.Active = Model.IsMainModeActive && Model.IsLTBAvailable;
    }

    private void OnClick()
    {
        if (!_flag || Model.IsSTBActive)
            return;
        PlayTapAnimation();
        Bus.Broadcast(PopupEvents.SHOW_LTB_POPUP);
    }

    private void OnLTBClosed()
    {
        if (_jukebox.Active)
        {
            _figure.Animator.Play(JukeboxFigure.Idle1);
            return;
        }

        // The two animations can overlap: JumpIn poses the image inside the figure, while the
        // entrance moves, scales and fades the figure itself.
        StartRoutine(JumpIn());
        View.ShowStartLTBAnimation();
        _entrance.Play(Enter);
    }

    /// <summary>It waits for the door to open, and then hops from the threshold to its place.</summary>
    private void PoseEntrance(float t)
    {
        // The first 0.3 of the time passes at the doorway, then way runs from 0 to 1 with two
        // hops. At t = 0.65 way is 0.5, so the figure is at (-95, -31), between the first hop and
        // the second.
        float way = Curves.Between(t, 0.3f, 1);
        _figure.Alpha = Curves.Between(t, 0.15f, 0.3f);
        _figure.Scale = new(float.Lerp(0.7f, 1, way));
        _figure.Position = Doorway * (1 - way) - new Vector2(0, 40 * Curves.Arch(2 * way % 1));
        _hints.Alpha = _boostSign.Alpha = Curves.Between(t, 0.85f, 1);
    }

    private IEnumerable<Wait> JumpIn()
    {
        _isJumping = _jukebox.Active = true;
        _figure.Animator.Play(JukeboxFigure.JumpIn);
        yield return Wait.Seconds(JukeboxFigure.JumpSeconds);
        (_isJumping, _hints.Active) = (false, true);
    }

    private IEnumerable<Wait> JumpOut()
    {
        (_isJumping, _hints.Active) = (true, false);
        _figure.Animator.Play(JukeboxFigure.JumpOut);
        yield return Wait.Seconds(JukeboxFigure.JumpSeconds);
        // Hiding the button waits until here so that the jump out can be seen.
        _isJumping = _jukebox.Active = false;
    }
}
