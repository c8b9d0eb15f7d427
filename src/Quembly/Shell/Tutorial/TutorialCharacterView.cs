/*
 * Shows a guide with a speech bubble over a veil. When a tutorial step is completed, its message
 * is loaded and marked as pending, and OnUpdate calls Show once no popup or level-up is in the
 * way. A click after a short delay calls Hide. The view itself stays active from session start,
 * since its OnUpdate has to notice when the way is clear; only the inner scene is switched off.
 * Model.IsTutorialCharacterDisplayed tells other code whether she is on stage.
 */
namespace Quembly.Shell;

/// <summary>The guide who steps in with a few words when a step begins, and leaves at a click.</summary>
public sealed class TutorialCharacterView : GameElement
{
    private const float SHOW_TIME = 0.4f;
    private const float HIDE_TIME = 0.4f;
    /// <summary>
    /// Slightly longer than the 0.4 seconds of her entrance, so that a click made while she is
    /// still arriving does not send her away.
    /// </summary>
    private const float CLICK_DELAY = 0.5f;
    private const float FadeSeconds = 0.2f;
    private const float BubbleSeconds = 0.2f;
    private const float TextWidth = 760;
    private const string Picture = "tutorial_character";
    private const string Talk = "Talk";

    /// <summary>Between the first animals and the jukebox, so that she hides nothing she talks about.</summary>
    private static readonly Vector2 RestPosition = new(1300, 716);

    private static readonly Vector2 Mirrored = new(-1, 1);
    /// <summary>
    /// 400 to the left of her resting place, at (900, 716). That is still on the screen, so it is
    /// the fade that really hides her.
    /// </summary>
    private static readonly Vector2 HiddenPosition = RestPosition + new Vector2(-400, 0);

    private readonly TextLocalization _messageLoc = new("", Theme.Heading) { Width = TextWidth };
    private readonly TextLocalization _prompt = new("Tutorial.Continue", Theme.Note) { MaxWidth = TextWidth };
    private readonly Image _body = Image.Part(Picture, "body");
    private readonly Image _arm = Image.Part(Picture, "arm");
    private readonly Image _head = Image.Part(Picture, "head");
    private readonly Image _eyes = Image.Part(Picture, "eyes");
    private readonly Image _closedEyes = Image.Part(Picture, "eyes-closed");
    private readonly Node _character;
    private readonly Node _message;
    private readonly Node _scene;
    private float _timeSinceEnabled;
    /// <summary>
    /// Set when a message is waiting for popups and level-ups to finish, and cleared by Show.
    /// </summary>
    private bool _isTutorialCharacterPending;

    public TutorialCharacterView()
    {
        (Stretch, Active, Alpha) = (true, false, 0);
        _character = new() { At = HiddenPosition, Size = new(520, 720), Items = [_body, _arm, _head, _eyes, _closedEyes] };
        var tail = new Image("speech_tail") { Floats = true, Anchor = Align.BottomRight, Pivot = Align.Top };
        tail.Position = new(-84, -15);
        _character.Scale = tail.Scale = Mirrored;
        // The pivot is the bottom right corner, where the tail hangs, so the bubble grows out of
        // the tail and shrinks back into it.
        _message = new Panel("speech")
        {
            At = new(1160, 510),
            Pivot = Align.BottomRight,
            Scale = Vector2.Zero,
            Padding = new(56, 40),
            Gap = 18,
            Items = [_messageLoc, _prompt, tail],
        };
        var talking = Animator.Looping(Talk, 3, Pose);
        var veil = new Box(Theme.Veil) { Stretch = true, Alpha = 0.7f };
        _scene = Add(new Node { Stretch = true, Items = [veil, _character, _message, talking] });
    }

    public override bool InvitesClick => true;

    protected override void OnStart()
    {
        // The |= always evaluates TakeMessage, so a newer message replaces a waiting one, while a
        // step without a message leaves the waiting one pending.
        Bus.AddListener(TutorialEvents.COMPLETE_TUTORIAL_STEP, _ => _isTutorialCharacterPending |= TakeMessage());
        Bus.AddListener(GameEvents.SESSION_STARTED, Init);
    }

    protected override void OnUpdate()
    {
        if (_isTutorialCharacterPending && !Model.IsPopupDisplayed && !Model.IsPlayerLevelupPending)
            Show();
        _timeSinceEnabled += DeltaTime;

        // A popup that opens meanwhile would lie underneath, so the guide waits out of sight until it is answered.
        IgnoresPointer = Model.IsPopupDisplayed;
        // Once the fade-out reaches zero the scene goes off, and with it the veil and the talking
        // loop.
        _scene.Active = Alpha > 0 && !Model.IsPopupDisplayed;
    }

    protected override void OnPointerClick(PointerEvent e)
    {
        if (_timeSinceEnabled >= CLICK_DELAY)
            Hide();
    }

    private void Init()
    {
        Active = true;
        // Only the very first step is announced at session start. A game resumed at a later step
        // begins with her hidden until the next step completes. TakeMessage stands last because it
        // changes the bubble.
        if (Model.IsAtTutorialStep(TutorialSteps.GetUnit0) && !Model.IsTutorialPassed && TakeMessage())
            Show();
        else
            Hide();
    }

    /// <summary>Puts the current step's message into the bubble, if it has one.</summary>
    private bool TakeMessage()
    {
        string key = Model.CurrentTutorialRow.CharacterMessage;
        // An empty key means the step has no message, and the bubble keeps its old text.
        if (key.Length == 0)
            return false;
        _messageLoc.ShowKey(key);
        return true;
    }

    // Either sequence belongs to this view as a whole, so that beginning one ends all of the other, its fade included.
    private void Show()
    {
        (_timeSinceEnabled, _isTutorialCharacterPending) = (0, false);
        Model.IsTutorialCharacterDisplayed = CatchesPointer = true;
        // She slides in during the fade and the bubble opens after her, so the whole takes 0.4 +
        // 0.2 = 0.6 seconds.
        this.CancelTweens().FadeTo(1, FadeSeconds)
            .On(_character).MoveTo(RestPosition, SHOW_TIME, Ease.OutBack)
            .Then().On(_message).ScaleTo(1, BubbleSeconds, Ease.OutBack);
    }

    private void Hide()
    {
        // Dropped as she starts to leave, so that the game gets clicks again without waiting for
        // the animation.
        Model.IsTutorialCharacterDisplayed = CatchesPointer = false;
        this.CancelTweens().Animate()
            .On(_character).MoveTo(HiddenPosition, HIDE_TIME, Ease.InBack)
            .On(_message).ScaleTo(0, BubbleSeconds)
            .Then().On(this).FadeTo(0, FadeSeconds);
    }

    private void Pose(float t)
    {
        _arm.Rotation = 10 * Curves.Wave(t, swings: 4) * Curves.Arch(t / 0.7f);
        // The eyes are siblings of the head and not its children, so they must be turned by the
        // same angle.
        _head.Rotation = _eyes.Rotation = _closedEyes.Rotation = 2.5f * Curves.Wave(t);
        // A blink in the last twentieth of the three-second loop, about 0.15 seconds.
        _closedEyes.Alpha = t > 0.95f ? 1 : 0;
        _eyes.Alpha = 1 - _closedEyes.Alpha;
        _prompt.Alpha = 0.75f + 0.25f * Curves.Wave(t, swings: 2);
    }
}
