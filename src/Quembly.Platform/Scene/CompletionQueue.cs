using System.Collections.Concurrent;

namespace Quembly.Platform.Scene;

/// <summary>Hands the answers of outside services to the main thread, in a later step and never inside the call.</summary>
public sealed class CompletionQueue
{
    private readonly ConcurrentQueue<Action> _actions = [];

    /// <summary>May be called from any thread.</summary>
    public void Post(Action action) => _actions.Enqueue(action);

    /// <summary>How many answers wait now. A step counts them before its input, so that a call made by a click is answered in the next step.</summary>
    public int Waiting => _actions.IsEmpty ? 0 : _actions.Count;

    /// <summary>Runs what was posted before this call; what those answers post waits for the next.</summary>
    public void Run() => Run(Waiting);

    /// <summary>Runs the first <paramref name="count"/> answers; anything posted since waits for the next step.</summary>
    public void Run(int count)
    {
        for (int left = count; left > 0 && _actions.TryDequeue(out var action); left--)
            action();
    }
}
