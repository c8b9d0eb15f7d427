namespace Quembly.Shell;

/// <summary>Plays a state now and then, to remind the player that something is waiting.</summary>
public sealed class ReminderView(Animator animator, string clipName, float remindAfterSeconds, float remindEverySeconds)
    : Behaviour
{
    private float _secondsLeft = remindAfterSeconds;

    protected override void OnUpdate()
    {
        if ((_secondsLeft -= DeltaTime) > 0)
            return;
        _secondsLeft = remindEverySeconds;
        animator.Play(clipName);
    }
}
