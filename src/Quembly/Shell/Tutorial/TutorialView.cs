/*
 * Shows the current step's task, restarting its entry whenever the banner comes back into view.
 * SHOW_TUTORIAL switches the view on and clears what an earlier game left pending. A completed
 * step either gives way to the next text at once or, if its row asks for the animation, sets a
 * flag that OnUpdate acts on once the banner has been in view long enough. The routine started
 * there ticks the old task off and then brings in the new one.
 */
namespace Quembly.Shell;

/// <summary>The banner under the counters that states the task of the current step, and ticks it off.</summary>
public sealed class TutorialView : GameElement
{
    private const string ChallengeStart = "ChallengeStart";
    private const string ChallengeExit = "ChallengeExit";
    private const string TaskIcon = "icon_paw";
    private const string ShopSkipHours = "4";
    private const float FLAG_CHANGE_DELAY = 0.4f;
    private const float PauseSeconds = 0.3f;
    private const float BannerHeight = 96;

    private readonly TextLocalization _challengeLoc = new("Tutorial.GetUnit0", Theme.Body) { MaxWidth = 790 };
    private readonly Image _icon = new(TaskIcon, 60);
    private readonly Node _challenge;
    private readonly Animator _challengeAnimator;
    /// <summary>
    /// Not null while the tick-off runs, which keeps OnUpdate from starting a second one.
    /// </summary>
    private Routine? _challengeCompleteCR;
    private float _flagChangeTimer;
    /// <summary>
    /// Set from a step's completion until its tick-off ends; meanwhile the banner keeps the
    /// completed task's text, though the model is already at the next step.
    /// </summary>
    private bool _isCompletePending;
    private bool _isDisplayed;

    public TutorialView()
    {
        (Active, IgnoresPointer, Dock, Position) = (false, true, Align.Top, new(0, 116));
        _challengeAnimator = new(new(ChallengeStart, 0.4f, PoseStart), new(ChallengeExit, 1.1f, PoseExit));
        _challenge = Add(new Node
        {
            Active = false,
            Height = BannerHeight,
            Padding = new(32, 0, 42, 4),
            Items =
            [
                new Image("toast") { Stretch = true },
                new Row { Gap = 14, Items = [_icon, _challengeLoc] },
                _challengeAnimator,
            ],
        });
    }

    /// <summary>How much of the top of the room the banner takes just now. Toasts keep below it.</summary>
    public float RoomTaken => _challenge.IsShown ? BannerHeight : 0;

    private bool IsVisible =>
        !Model.IsRoomCovered && !Model.IsLevelupMessageDisplayed && !Model.IsResetModeActive
        && !Model.IsSTBActive && !Model.IsTutorialCharacterDisplayed && !string.IsNullOrWhiteSpace(_challengeLoc.Text);

    protected override void OnStart()
    {
        // The reward is read from the model whenever the text is processed, while the shop's hours
        // are fixed here.
        _challengeLoc.PostProcessText = text => text
            .Replace("<SkipTimeShop>", ShopSkipHours)
            .Replace("<SkipTimeRewarded>", NumberText.General(Model.SkipTimeReward));
        Bus.AddListener(TutorialEvents.COMPLETE_TUTORIAL_STEP, OnStepCompleted);
        Bus.AddListener(TutorialEvents.SET_TUTORIAL_STEP, _ => StartChallenge());
        Bus.AddListener(TutorialEvents.SHOW_TUTORIAL, Begin);
    }

    protected override void OnUpdate()
    {
        Active = !Model.IsTutorialPassed;
        _challenge.Active = IsVisible;
        // Hiding the banner rearms the delay, so a completion that happened out of sight is not
        // ticked off the instant the banner returns.
        if (!_challenge.IsShown)
        {
            (_flagChangeTimer, _isDisplayed) = (FLAG_CHANGE_DELAY, false);
            return;
        }

        // With a completion pending, a restart would put the next task's text under the tick.
        if (!_isCompletePending && !_isDisplayed)
            StartChallenge();
        _isDisplayed = true;
        // Runs on below zero: a banner in view for 0.4 seconds or more ticks off without further
        // delay.
        _flagChangeTimer -= DeltaTime;
        if (_isCompletePending && _challengeCompleteCR is null && _flagChangeTimer <= 0)
            _challengeCompleteCR = StartRoutine(CompleteChallenge());
    }

    // A game loaded from the cloud begins here too, whatever the one before was in the middle of.
    private void Begin()
    {
        // Left running, the old routine would later clear the flag and restart the banner in the
        // middle of the new game.
        _challengeCompleteCR?.Stop();
        (Active, _challengeCompleteCR, _isCompletePending) = (true, null, false);
        StartChallenge();
    }

    private void OnStepCompleted(int step)
    {
        // The controller moves the model on before it broadcasts, so the completed step's row has
        // to be looked up by its id.
        _isCompletePending = Model.TutorialRow(step).ShowCompleteAnimation;
        if (!_isCompletePending)
            StartChallenge();
    }

    private void StartChallenge()
    {
        _icon.Picture = TaskIcon;
        _challengeAnimator.Play(ChallengeStart);
        _challengeLoc.ShowKey(Model.CurrentTutorialRow.Description);
    }

    private IEnumerable<Wait> CompleteChallenge()
    {
        _icon.Picture = Icons.Tick;
        _challengeAnimator.Play(ChallengeExit);
        Game.Audio.PlaySoundEffect(Sounds.TutorialStep, makeAmbientSoundFade: true, useSpecialAudioSource: true);
        yield return Wait.Seconds(_challengeAnimator.CurrentSeconds + PauseSeconds);
        (_isCompletePending, _challengeCompleteCR) = (false, null);
        StartChallenge();
    }

    /// <summary>
    /// Also undoes PoseExit, which ends with the banner transparent and at half size.
    /// </summary>
    private void PoseStart(float t)
    {
        (_challenge.Alpha, _icon.Scale) = (Curves.Between(t, 0, 0.4f), Vector2.One);
        _challenge.Scale = new(float.Lerp(0.6f, 1, Ease.OutBack.At(t)));
    }

    private void PoseExit(float t)
    {
        // The banner holds still for the first 70% of the clip, about 0.77 seconds, while the icon
        // swells. At t = 0.85 leaving is 0.5 and the alpha 0.75.
        float leaving = Curves.Between(t, 0.7f, 1);
        _icon.Scale = new(1 + 0.7f * Curves.Arch(t / 0.35f));
        (_challenge.Alpha, _challenge.Scale) = (1 - leaving * leaving, new(1 - 0.5f * Ease.InBack.At(leaving)));
    }
}
