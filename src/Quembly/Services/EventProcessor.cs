namespace Quembly.Services;

/// <summary>Runs actions on the main thread, in the order in which any thread has queued them.</summary>
public sealed class EventProcessor(Log log) : Behaviour
{
    private readonly Lock m_queueLock = new();
    private readonly Queue<Action> m_queuedEvents = [];
    private readonly Queue<Action> m_executingEvents = [];

    public void QueueEvent(Action action)
    {
        lock (m_queueLock)
        {
            log.Info("EventProcessor: add action");
            m_queuedEvents.Enqueue(action);
        }
    }

    protected override void OnUpdate()
    {
        lock (m_queueLock)
        {
            while (m_queuedEvents.TryDequeue(out var action))
            {
                log.Info("EventProcessor: move action to executing");
                m_executingEvents.Enqueue(action);
            }
        }

        // Outside the lock, so that a slow action keeps no other thread waiting.
        while (m_executingEvents.TryDequeue(out var action))
        {
            log.Info("EventProcessor: execute action");
            action();
        }
    }
}
