namespace Quembly.Platform.Services;

/// <summary>How a request to an outside service ended.</summary>
public sealed record ServiceResult(Outcome Outcome, string Error = "")
{
    public static ServiceResult Success { get; } = new(Outcome.Success);

    public static ServiceResult Cancelled { get; } = new(Outcome.Cancelled, "Cancelled.");

    public static ServiceResult NotFound { get; } = new(Outcome.NotFound, "Not found.");

    public bool IsSuccess => Outcome == Outcome.Success;

    public static ServiceResult Failed(string error) => new(Outcome.Failed, error);
}

/// <summary>An ending that brings a value, which is there exactly when the request succeeded.</summary>
public sealed record ServiceResult<T>(T? Value, Outcome Outcome = Outcome.Success, string Error = "")
    where T : class
{
    public static implicit operator ServiceResult<T>(ServiceResult failure) => new(null, failure.Outcome, failure.Error);
}
