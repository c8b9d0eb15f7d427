namespace Quembly.Progression;

/// <summary>Rattles what is put into it every few seconds, for as long as the post waits to be collected.</summary>
public sealed class MailboxAnimationsView : GameElement
{
    private const string IDLE1_STATE = "Idle1";
    private const float IdleTime = 3;

    private readonly Animator _animator;
    private Interval _rattle = new(IdleTime, firstAfter: IdleTime);

    public MailboxAnimationsView() => _animator = Add(new Animator(new AnimatorState(IDLE1_STATE, 0.8f, Rattle)));

    protected override void OnUpdate()
    {
        if (Model.AccRewsCollectable && _rattle.Elapses())
            _animator.Play(IDLE1_STATE);
    }

    private void Rattle(float t) => (Rotation, Scale) = (10 * Curves.Wobble(t, 3), new(1 + 0.1f * Curves.Arch(t)));
}
