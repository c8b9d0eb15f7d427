using System.Collections.Concurrent;

namespace Quembly.Platform.Scene;

/// <summary>Hands the answers of outside services to the main thread, in a later step and never inside the call.</summary>
public sealed class CompletionQueue
{
    private readonly ConcurrentQueue<Action> _actions = [];

    /// <summary>May be called from any thread.</summary>
    public void Post(Action action) => _actions.Enqueue(action);

    /// <summary>Runs what was posted before this call; what those actions post waits for the next.</summary>
    public void Run()
    {
        for (int left = _actions.IsEmpty ? 0 : _actions.Count; left > 0 && _actions.TryDequeue(out var action); left--)
            action();
    }
}
