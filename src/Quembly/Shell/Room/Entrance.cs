namespace Quembly.Shell;

/// <summary>Lets a thing in the room spring up, and shrink away before it is switched off.</summary>
public sealed class Entrance
{
    private const float ShowUpSeconds = 0.4f;

    private readonly Node _thing;
    private readonly Animator _animator;
    private readonly string _exitState;

    public Entrance(Node thing, string showUpState, string exitState, float exitSeconds)
    {
        (_thing, _exitState) = (thing, exitState);
        _animator = thing.Add(new Animator(
            new(showUpState, ShowUpSeconds, t => thing.Scale = new(Ease.OutBack.At(t))),
            new(exitState, exitSeconds, t => thing.Scale = new(1 - Ease.InBack.At(t)))
            {
                Events = [(1, () => thing.Active = false)],
            })
        { Entry = showUpState });
    }

    /// <summary>Call it every frame. A thing that is leaving finishes that before it comes back.</summary>
    public void Follow(bool isWanted)
    {
        if (isWanted)
            _thing.Active = true;
        else if (_thing.Active && _animator.CurrentState != _exitState)
            _animator.Play(_exitState);
    }
}
