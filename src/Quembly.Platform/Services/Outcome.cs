namespace Quembly.Platform.Services;

public enum Outcome
{
    Success,
    Cancelled,

    /// <summary>The service was reached and is sure that the thing does not exist.</summary>
    NotFound,
    Failed,
}
