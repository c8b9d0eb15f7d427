namespace Quembly.Platform.Services;

public interface IDevice
{
    /// <summary>Tells this installation from every other one.</summary>
    string UniqueId { get; }

    /// <summary>One of the numbers of <see cref="Languages"/>, or any other for a language that is not listed there.</summary>
    int SystemLanguage { get; }

    void RequestAdvertisingId(Action<string> answered);
}
