/*
 * Starts and updates the shown behaviours, phase by phase. Schedule runs whenever a behaviour
 * becomes shown: it queues an unstarted one for StartPending and lists it under its phase for
 * Update, which later drops the hidden ones. IsScheduled keeps a behaviour from being listed, and
 * so updated, twice.
 */
namespace Quembly.Platform.Scene;

/// <summary>Flat lists of the shown behaviours, so that a step never walks the tree.</summary>
internal sealed class BehaviourScheduler
{
    private readonly List<Behaviour>[] _phases = [.. Enum.GetValues<StepPhase>().Select(_ => new List<Behaviour>())];
    private readonly Queue<Behaviour> _unstarted = [];

    public void Schedule(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
            _unstarted.Enqueue(behaviour);
        if (behaviour.IsScheduled)
            return;
        behaviour.IsScheduled = true;
        _phases[(int)behaviour.Phase].Add(behaviour);
    }

    public void StartPending()
    {
        while (_unstarted.TryDequeue(out var behaviour))
        {
            if (behaviour is { IsShown: true, IsDestroyed: false })
                behaviour.EnsureStarted();
        }
    }

    public void Update()
    {
        foreach (var behaviours in _phases)
        {
            bool anyHidden = false;
            for (int i = 0; i < behaviours.Count; i++)
            {
                var behaviour = behaviours[i];
                // One shown during this pass can join the list being walked, so it is started here
                // before its first update.
                if (!behaviour.HasStarted)
                    StartPending();
                if (behaviour is { IsShown: true, IsDestroyed: false })
                    behaviour.Update();
                else
                    anyHidden = true;
            }

            // The predicate also clears the flag of each one it removes, so that showing it again
            // lists it anew.
            if (anyHidden)
                behaviours.RemoveAll(static behaviour => !(behaviour.IsScheduled = behaviour.IsShown));
        }
    }
}
