using Quembly.Desktop.Services;

namespace Quembly.Lab;

/// <summary>Give two games the same folder and they share a cloud.</summary>
public sealed class ScriptedCloudStorage(IDataFolder folder, CompletionQueue completions)
    : FolderCloudStorage(folder, completions)
{
    /// <summary>How every request ends; null to let them through.</summary>
    public ServiceResult? Failure { get; set; }

    protected override ServiceResult Attempt(Func<ServiceResult> operation) => Failure ?? base.Attempt(operation);
}
