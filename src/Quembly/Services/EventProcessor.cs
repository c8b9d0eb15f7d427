namespace Quembly.Services;

/// <summary>Runs actions on the main thread, in the order in which any thread has queued them.</summary>
public sealed class EventProcessor(Log log) : Behaviour
{
    private readonly Lock _queueLock = new();
    private readonly Queue<Action> _queuedEvents = [];
    private readonly Queue<Action> _executingEvents = [];

    public void QueueEvent(Action action)
    {
        lock (_queueLock)
        {
            log.Info("EventProcessor: add action");
            _queuedEvents.Enqueue(action);
        }
    }

    protected override void OnUpdate()
    {
        lock (_queueLock)
        {
            while (_queuedEvents.TryDequeue(out var action))
            {
                log.Info("EventProcessor: move action to executing");
                _executingEvents.Enqueue(action);
            }
        }

        // Outside the lock, so that a slow action keeps no other thread waiting.
        while (_executingEvents.TryDequeue(out var action))
        {
            log.Info("EventProcessor: execute action");
            action();
        }
    }
}
