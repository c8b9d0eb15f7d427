namespace Quembly.Platform.Messaging;

/// <summary>
/// Synchronous publish and subscribe. A broadcast reaches the registrations present when it began, in the order they
/// were made; handlers may broadcast, add and remove freely. A handler added twice runs twice.
/// </summary>
public sealed class MessageBus
{
    // The arrays are replaced, never changed, which is what keeps a running broadcast undisturbed.
    private readonly Dictionary<string, Registration[]> _registrations = [];

    /// <summary>Raised with the event's name before each broadcast, for tools and tests that watch the traffic.</summary>
    public event Action<string>? Broadcasting;

    public void AddListener(Event e, Action handler, Lifetime lifetime = Lifetime.Scene) =>
        Add(e.Name, handler, lifetime);

    public void AddListener<T1>(Event<T1> e, Action<T1> handler, Lifetime lifetime = Lifetime.Scene) =>
        Add(e.Name, handler, lifetime);

    public void AddListener<T1, T2>(Event<T1, T2> e, Action<T1, T2> handler, Lifetime lifetime = Lifetime.Scene) =>
        Add(e.Name, handler, lifetime);

    public void AddListener<T1, T2, T3>(Event<T1, T2, T3> e, Action<T1, T2, T3> handler, Lifetime lifetime = Lifetime.Scene) =>
        Add(e.Name, handler, lifetime);

    public void RemoveListener(Event e, Action handler) => Remove(e.Name, handler);

    public void RemoveListener<T1>(Event<T1> e, Action<T1> handler) => Remove(e.Name, handler);

    public void RemoveListener<T1, T2>(Event<T1, T2> e, Action<T1, T2> handler) => Remove(e.Name, handler);

    public void Broadcast(Event e)
    {
        foreach (var registration in Begin(e.Name))
            ((Action)registration.Handler)();
    }

    public void Broadcast<T1>(Event<T1> e, T1 first)
    {
        foreach (var registration in Begin(e.Name))
            ((Action<T1>)registration.Handler)(first);
    }

    public void Broadcast<T1, T2>(Event<T1, T2> e, T1 first, T2 second)
    {
        foreach (var registration in Begin(e.Name))
            ((Action<T1, T2>)registration.Handler)(first, second);
    }

    public void Broadcast<T1, T2, T3>(Event<T1, T2, T3> e, T1 first, T2 second, T3 third)
    {
        foreach (var registration in Begin(e.Name))
            ((Action<T1, T2, T3>)registration.Handler)(first, second, third);
    }

    /// <summary>Forgets every listener of the scene that is being torn down.</summary>
    public void RemoveSceneListeners()
    {
        foreach (var (name, registrations) in _registrations.ToArray())
            _registrations[name] = Array.FindAll(registrations, r => r.Lifetime == Lifetime.Application);
    }

    private Registration[] Begin(string name)
    {
        Broadcasting?.Invoke(name);
        return RegistrationsOf(name);
    }

    private Registration[] RegistrationsOf(string name) => _registrations.GetValueOrDefault(name) ?? [];

    private void Add(string name, Delegate handler, Lifetime lifetime) =>
        _registrations[name] = [.. RegistrationsOf(name), new(handler, lifetime)];

    private void Remove(string name, Delegate handler)
    {
        var registrations = RegistrationsOf(name);
        int index = Array.FindLastIndex(registrations, r => r.Handler.Equals(handler));
        if (index >= 0)
            _registrations[name] = [.. registrations[..index], .. registrations[(index + 1)..]];
    }

    private readonly record struct Registration(Delegate Handler, Lifetime Lifetime);
}
