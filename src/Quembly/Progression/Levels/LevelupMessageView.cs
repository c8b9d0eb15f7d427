/*
 * Covers the screen with a cheer when a level can be claimed, then sends the player to the levels
 * popup. It is built inactive; SESSION_STARTED and XP_ADDED call Show, which activates it if a
 * level-up is pending. OnEnable then starts the veil, the effects in Cheer and the delayed button,
 * while Show slides the dialog in. OnSubmit deactivates it again, and OnDisable clears the flag
 * that OnEnable set in the model.
 */
namespace Quembly.Progression;

/// <summary>Cheers when a level can be claimed, and leads the player to the road of levels.</summary>
public sealed class LevelupMessageView : GameElement
{
    private const float DISPLAY_DELAY = 1;
    private const float SlideSeconds = 0.5f;
    private const float VeilSeconds = 0.15f;
    private const float ApplauseDelay = 0.3f;
    private const float RocketGapSeconds = 0.1f;

    /// <summary>
    /// A full view height away, so the dialog starts out of sight.
    /// </summary>
    private static readonly Vector2 OffScreen = new(0, -Stage.ViewSize.Y);

    /// <summary>Where each rocket bursts, counted from the middle of the screen.</summary>
    private static readonly Vector2[] Rockets =
        [new(-640, -240), new(620, -300), new(-720, 180), new(700, 120), new(-500, -380), new(520, 320), new(-540, 340)];

    private readonly TextLocalization _rank = new("", Theme.Outlined(52, Theme.Gold)) { MaxWidth = Paragraph.DialogWidth };
    private readonly ParticleSystem _fireworks = new(Particles.Fireworks);
    private readonly ParticleSystem _confetti = new(Particles.Confetti) { Position = new(0, 40) };
    private readonly Box _veil = new(Theme.Veil) { Stretch = true };
    private readonly ThemedButton _submit;
    private readonly Node _contentPlane;

    public LevelupMessageView()
    {
        (Stretch, Active, CatchesPointer) = (true, false, true);
        _submit = new("LevelUp.Button") { Name = "Submit", OnClick = OnSubmit };
        _contentPlane = new Node
        {
            new Dialog("LevelUp.Title", closable: false)
            {
                new Illustration("art_level_up", height: 320, shines: true),
                _rank,
                new Paragraph("LevelUp.Text"),
                new Node { Height = ThemedButton.FullHeight, Items = [_submit] },
            },
        };
        Items = [_veil, _fireworks, _contentPlane, _confetti];
    }

    protected override StepPhase Phase => StepPhase.Popups;

    /// <summary>
    /// A level may be pending from before when a session starts, or be reached when experience is
    /// added, so both events are heard.
    /// </summary>
    protected override void OnStart()
    {
        Bus.AddListener(GameEvents.SESSION_STARTED, Show);
        Bus.AddListener(GameEvents.XP_ADDED, Show);
    }

    /// <summary>
    /// Resets the button and the veil too, since the last showing left both visible.
    /// </summary>
    protected override void OnEnable()
    {
        Model.IsLevelupMessageDisplayed = true;
        (_submit.Active, _veil.Alpha) = (false, 0);
        _veil.FadeTo(1, VeilSeconds);
        StartRoutine(Cheer());
        // The button comes after 1 second, when the half-second slide is over and the last rocket
        // has started.
        StartRoutine(Utility.DelayedCall(DISPLAY_DELAY, ShowButton));
    }

    protected override void OnDisable() => Model.IsLevelupMessageDisplayed = false;

    // Escape would open or close a window underneath, where the player cannot reach it.
    protected override void OnUpdate() => Stage.Input.Take(Key.Back);

    private void Show()
    {
        if (!Model.IsPlayerLevelupPending)
            return;

        Active = true;
        _rank.ShowKey(Model.PlayerRank);
        // A slide still running would fight over the position, so it is cancelled before the
        // dialog is put back at its start.
        _contentPlane.CancelTweens().Position = OffScreen;
        _contentPlane.MoveTo(Vector2.Zero, SlideSeconds, Ease.OutBack);
    }

    private void ShowButton() => _submit.SpringUp(0.2f, fromScale: 0.5f);

    /// <summary>
    /// Applause, confetti and the first rocket start at 0.3 seconds. The others follow 0.1 seconds
    /// apart, which puts the seventh at about 0.9.
    /// </summary>
    private IEnumerable<Wait> Cheer()
    {
        yield return Wait.Seconds(ApplauseDelay);
        Game.Audio.PlaySoundEffect(Sounds.Applause);
        _confetti.Play();
        foreach (var place in Rockets)
        {
            Game.Audio.PlaySoundEffect(Sounds.Fireworks);
            // The one particle system serves all the rockets, so its source has to be moved before
            // each Play.
            _fireworks.Source = place;
            _fireworks.Play();
            yield return Wait.Seconds(RocketGapSeconds);
        }
    }

    private void OnSubmit()
    {
        // Closing comes first, so the message is already out of the way when listeners open the
        // popup.
        Active = false;
        Bus.Broadcast(PopupEvents.SHOW_PLAYER_LEVELS_POPUP);
    }
}
