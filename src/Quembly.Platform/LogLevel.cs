/*
 * Orders log severities from Info, the default value 0, up to Error.
 */
namespace Quembly.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
