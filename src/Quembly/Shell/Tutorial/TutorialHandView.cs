namespace Quembly.Shell;

/// <summary>
/// The hand that points at what a step is about. It follows its target from above, because shop cards come and go under it,
/// and it shows only while a click there would arrive.
/// </summary>
public sealed class TutorialHandView : GameElement
{
    private const string ANIMATION_SHOWUP = "ShowUp";
    private const string ANIMATION_PLAY = "Tap";
    private const string ANIMATION_SWIPE = "Swipe";
    private const string ANIMATION_HIDE = "Hide";
    private const float TOUCH_DELAY = 0.5f;
    private const float SearchSeconds = 0.2f;

    /// <summary>From one spot of the front row to the next.</summary>
    private const float SwipeLength = 310;

    private static readonly Vector2 HandSize = new(150);
    private static readonly Vector2 Fingertip = new(30, 20);
    private static readonly Vector2 Lift = new(22, 28);

    private readonly Image _hand = new("tutorial_hand") { Pivot = Fingertip / HandSize };
    private readonly Image _ripple = new("gauge_ring", 120) { Alpha = 0 };
    private readonly Node _figure;
    private readonly Animator _animator;
    private TutorialSettingsData _row = new();
    private Node? _target;
    private Node? _levelCounter;
    private float _untilSearch;
    private float _touchTimer;
    private bool _isScreenTouched;

    public TutorialHandView()
    {
        (Active, IgnoresPointer) = (false, true);
        _animator = new(
            new(ANIMATION_SHOWUP, 0.3f, PoseShowUp) { Events = [(1, BeginGesture)] },
            new(ANIMATION_PLAY, 1, PoseTap) { Loops = true },
            new(ANIMATION_SWIPE, 1.6f, PoseSwipe) { Loops = true },
            new(ANIMATION_HIDE, 0.15f, t => (_hand.Alpha, _ripple.Alpha) = (Math.Min(_hand.Alpha, 1 - t), 0)))
        {
            Entry = ANIMATION_SHOWUP,
        };
        _figure = Add(new Node { Active = false, Items = [_ripple, _hand, _animator] });
    }

    /// <summary>What the hand is seen to point at, if anything.</summary>
    public Node? Target => _figure.IsShown ? Behind(Aim) : null;

    // A player who has backed out of a level-up lacks the very button that the step is about.
    private Node? Aim => Model.IsPlayerLevelupPending ? _levelCounter : _target;

    /// <summary>The object that a row names, if it is there to be seen.</summary>
    public Node? FindTarget(TutorialSettingsData row) =>
        row.PointedObjectName.Length == 0 ? null : View.FindAll(row.PointedObjectName).FirstOrDefault(node => node.IsShown);

    public void RemoveHandPointer()
    {
        Active = _figure.Active = _isScreenTouched = false;
        (_target, _untilSearch) = (null, 0);
    }

    protected override void OnStart()
    {
        _levelCounter = View.Find(nameof(PlayerLevelView));
        Bus.AddListener(TutorialEvents.COMPLETE_TUTORIAL_STEP, _ => PointForCurrentStep());
        Bus.AddListener(TutorialEvents.SET_TUTORIAL_STEP, _ => PointForCurrentStep());
        Bus.AddListener(GameEvents.MODEL_DATA_LOADED, PointForCurrentStep);
    }

    protected override void OnUpdate()
    {
        if (Model.IsTutorialPassed)
        {
            RemoveHandPointer();
            return;
        }

        if (_target is not { IsShown: true } && (_untilSearch -= DeltaTime) <= 0)
            (_target, _untilSearch) = (FindTarget(_row), SearchSeconds);

        _figure.Active = !Model.IsLevelupMessageDisplayed && !Model.IsTutorialCharacterDisplayed && FollowTarget();
        if (_row.HideHandOnTap)
            MakeWayForTouch();
    }

    private static Node? Behind(Node? target) => target is TutorialDummy dummy ? dummy.Target : target;

    private void PointForCurrentStep()
    {
        RemoveHandPointer();
        _row = Model.CurrentTutorialRow;
        Active = _row.PointedObjectName.Length > 0;
    }

    /// <returns>False if the target is hidden, off the screen or covered.</returns>
    private bool FollowTarget()
    {
        if (Aim is not { IsShown: true, Alpha: > 0 } target)
            return false;
        var point = WorldPosition = target.WorldCentre;
        var room = Stage.ViewSize - point;

        // Near the right and the lower edge the hand comes from the other side.
        _figure.Scale = new(room.X < HandSize.X ? -1 : 1, room.Y < HandSize.Y ? -1 : 1);
        return point == Vector2.Clamp(point, Vector2.Zero, Stage.ViewSize)
            && Stage.NodeAt(point)?.IsWithin(Behind(target)!) == true;
    }

    private void MakeWayForTouch()
    {
        if (Stage.Input.IsTouching)
        {
            if (!_isScreenTouched)
                _animator.Play(ANIMATION_HIDE);
            (_isScreenTouched, _touchTimer) = (true, 0);
        }
        else if (_isScreenTouched && (_touchTimer += DeltaTime) >= TOUCH_DELAY)
        {
            _isScreenTouched = false;
            _animator.Play(ANIMATION_SHOWUP);
        }
    }

    private void BeginGesture() => _animator.Play(_row.ShowSwipe ? ANIMATION_SWIPE : ANIMATION_PLAY);

    private void PoseShowUp(float t) =>
        (_hand.Alpha, _hand.Position, _ripple.Alpha) = (t, Lift * (3 - 2 * Ease.OutCubic.At(t)), 0);

    private void PoseTap(float t)
    {
        const float Contact = 0.3f;
        float press = Ease.InQuad.At(t / Contact) - Ease.InOutSine.At(Curves.Between(t, 0.45f, 0.9f));
        float spread = Ease.OutCubic.At(Curves.Between(t, Contact, 0.95f));
        _hand.Position = Lift * (1 - press);
        (_ripple.Scale, _ripple.Alpha) = (new(0.3f + 0.7f * spread), t < Contact ? 0 : 1 - spread);
    }

    private void PoseSwipe(float t)
    {
        float press = Ease.InQuad.At(t / 0.15f) - Curves.Between(t, 0.65f, 0.75f);
        float way = Ease.InOutSine.At(Curves.Between(t, 0.2f, 0.6f)) - Ease.InOutSine.At(Curves.Between(t, 0.75f, 1));
        _hand.Position = Lift * (1 - press) + new Vector2(SwipeLength * way, 0);
    }
}
