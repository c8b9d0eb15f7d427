/*
 * Steps routines by the stage's frame count, all from one list: Start runs a routine's first
 * stretch before it returns, then Update, called once in each Stage.Step, resumes those that are
 * due and drops the finished.
 */
namespace Quembly.Platform.Scene;

/// <summary>Resumes the routines that are due, in the order they were started.</summary>
internal sealed class RoutineScheduler(Stage stage)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(IEnumerable<Wait> steps, Behaviour? owner)
    {
        var routine = new Routine(steps, owner);
        _routines.Add(routine);
        routine.Resume(stage.Frame);
        return routine;
    }

    public void Update()
    {
        // Count is read anew on each turn, since a resumed routine may start another and so append
        // to this list, which would make a foreach throw.
        for (int i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].IsDue(stage.Frame))
                _routines[i].Resume(stage.Frame);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
