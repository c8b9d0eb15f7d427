namespace Quembly.Platform;

/// <summary>The application's log. The host decides where the lines go.</summary>
public sealed class Log
{
    public event Action<LogLevel, string>? Written;

    public void Write(LogLevel level, string line) => Written?.Invoke(level, line);

    public void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public void Warning(string line) => Written?.Invoke(LogLevel.Warning, line);

    public void Error(string line) => Written?.Invoke(LogLevel.Error, line);
}
