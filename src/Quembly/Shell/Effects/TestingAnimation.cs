namespace Quembly.Shell;

/// <summary>Plays a state of an animator that has no entry of its own, whenever it is shown.</summary>
public sealed class TestingAnimation(Animator animator, string input) : Node
{
    protected override void OnEnable() => animator.Play(input);
}
