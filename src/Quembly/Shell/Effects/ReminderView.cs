namespace Quembly.Shell;

/// <summary>Plays a state now and then, to remind the player that something is waiting.</summary>
public sealed class ReminderView(Animator animator, string clipName, float remindAfterSeconds, float remindEverySeconds)
    : Behaviour
{
    private Interval _reminder = new(remindEverySeconds, remindAfterSeconds);

    protected override void OnUpdate()
    {
        if (_reminder.Elapses())
            animator.Play(clipName);
    }
}
