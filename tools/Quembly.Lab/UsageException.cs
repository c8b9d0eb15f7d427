namespace Quembly.Lab;

public sealed class UsageException(string message) : Exception(message);
