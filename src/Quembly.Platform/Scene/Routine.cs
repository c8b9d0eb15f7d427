namespace Quembly.Platform.Scene;

/// <summary>A method that waits across frames, as started by <see cref="Behaviour.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly Behaviour? _owner;
    private readonly int _timesHiddenAtStart;
    private long _dueFrame;
    private bool _hasEnded;

    internal Routine(IEnumerable<Wait> steps, Behaviour? owner)
    {
        _steps = steps.GetEnumerator();
        _owner = owner;
        _timesHiddenAtStart = owner?.TimesHidden ?? 0;
    }

    public bool IsRunning => !_hasEnded && (_owner is null || _owner.TimesHidden == _timesHiddenAtStart);

    public void Stop() => _hasEnded = true;

    internal bool IsDue(long frame) => frame >= _dueFrame && IsRunning && _steps.Current.Condition?.Invoke() != false;

    internal void Resume(long frame)
    {
        // Out of reach while it runs: a step that throws is not resumed.
        _dueFrame = long.MaxValue;
        if (_steps.MoveNext() && _owner?.IsShown != false)
            _dueFrame = frame + Math.Max(1, Stage.StepsIn(_steps.Current.Duration));
        else
            Stop();
    }
}
