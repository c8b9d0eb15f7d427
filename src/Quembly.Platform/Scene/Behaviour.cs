namespace Quembly.Platform.Scene;

/// <summary>A node that acts by itself: it starts, gets a step each frame while it is shown, and runs routines.</summary>
public class Behaviour : Node
{
    protected const float DeltaTime = Stage.StepSeconds;

    public bool HasStarted { get; private set; }

    protected internal virtual StepPhase Phase => StepPhase.Views;

    internal bool IsScheduled { get; set; }

    /// <summary>Counts the hidings, so that a routine can tell that its owner was hidden and shown again.</summary>
    internal int TimesHidden { get; private set; }

    /// <summary>Starts the behaviour now if it has not started yet, even while it is hidden.</summary>
    public void EnsureStarted()
    {
        if (HasStarted)
            return;
        HasStarted = true;
        OnStart();
    }

    /// <summary>Starts this behaviour and every one below it, hidden ones too, parents first.</summary>
    public void StartBranch()
    {
        EnsureStarted();
        foreach (var behaviour in Descendants<Behaviour>().ToArray())
            behaviour.EnsureStarted();
    }

    /// <summary>Runs the routine up to its first wait inside this call. It stops when this behaviour is hidden.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Stage.Routines.Start(steps, this);

    /// <summary>Runs once, after the first showing and before the first <see cref="OnUpdate"/>.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    internal void Update() => OnUpdate();

    private protected override void OnShownChanged()
    {
        if (IsShown)
            Stage.Behaviours.Schedule(this);
        else
            TimesHidden++;
    }
}
