/*
 * Animates the book button through four named states and asks for the encyclopaedia when it is
 * pressed. The animator enters at ShowUp and goes on to Idle by itself; from then on OnUpdate
 * chooses between the looping dance, a return to Idle and a timed nod. The states all write
 * through Pose, which sets scale and rotation together, so nothing of the previous state's pose is
 * left over.
 */
namespace Quembly.Progression;

/// <summary>The book that opens the encyclopaedia. It nods now and then, and dances through a short boost.</summary>
public sealed class WikiBookView : GameElement
{
    private const string SHOWUP_ANIMATION_STATE = "ShowUp";
    private const string IDLE_ANIM_STATE = "Idle";
    private const string DELAYED_ANIM_STATE = "Idle2";
    private const string DELAYED_ANIM_LOOP_STATE = "Idle2Loop";
    private const float HIGH_ANIMATION_SPEED = 4;
    private const float NORMAL_ANIMATION_SPEED = 1;
    private const float MAX_ANIM_DELAY = 2.3f;

    private readonly Button _book;
    private readonly Animator _bookAnimator;
    private float _animDelay;

    public WikiBookView()
    {
        _book = Add(new Button(new Image("book")) { Name = "Book", Active = false, Dock = Align.Bottom, OnClick = OnPressed });
        _bookAnimator = _book.Add(new Animator(
            new(SHOWUP_ANIMATION_STATE, 0.35f, t => Pose(Ease.OutBack.At(t), 0)) { Next = IDLE_ANIM_STATE },
            new(IDLE_ANIM_STATE, 1, _ => Pose(1, 0)),
            new(DELAYED_ANIM_STATE, 1.2f, t => Pose(1, 2.5f * Curves.Wobble(t))) { Next = IDLE_ANIM_STATE },
            new(DELAYED_ANIM_LOOP_STATE, 2, t => Pose(1, 9 * Curves.Wave(t))) { Loops = true })
        { Entry = SHOWUP_ANIMATION_STATE });
    }

    protected override void OnUpdate()
    {
        _book.Active = !Model.IsRoomCovered;

        // The timer also runs and wraps during the boost, so the first nod after it can come
        // sooner than 2.3 seconds.
        _animDelay += DeltaTime;
        bool isNodDue = _animDelay >= MAX_ANIM_DELAY;
        if (isNodDue)
            _animDelay = 0;

        // At speed 4 the two-second dance comes round every half second.
        _bookAnimator.Speed = Model.IsSTBActive ? HIGH_ANIMATION_SPEED : NORMAL_ANIMATION_SPEED;
        // The loop names no next state, so it has to be ended here. That check stands before the
        // nod, so a nod falling due in the same update is dropped.
        if (Model.IsSTBActive)
            _bookAnimator.Play(DELAYED_ANIM_LOOP_STATE);
        else if (_bookAnimator.CurrentState == DELAYED_ANIM_LOOP_STATE)
            _bookAnimator.Play(IDLE_ANIM_STATE);
        else if (isNodDue)
            _bookAnimator.Play(DELAYED_ANIM_STATE);
    }

    private void Pose(float scale, float lean) => (_book.Scale, _book.Rotation) = (new(scale), lean);

    private void OnPressed()
    {
        if (!Model.IsMainModeActive)
            return;
        App.AnalyticsModel.NoteOpener(AnalyticsModel.TriggerId.btn_book, AnalyticsModel.OfferType.other);
        Bus.Broadcast(ShopEvents.SHOW_WIKI);
    }
}
