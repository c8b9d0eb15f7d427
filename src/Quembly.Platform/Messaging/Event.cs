namespace Quembly.Platform.Messaging;

// An event is a name on the bus together with the types of its arguments, so that a mismatch does not compile.

public sealed record Event(string Name);

public sealed record Event<T1>(string Name);

public sealed record Event<T1, T2>(string Name);

public sealed record Event<T1, T2, T3>(string Name);
