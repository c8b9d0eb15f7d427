namespace Quembly.Desktop.Services;

public static class ProgramPath
{
    /// <summary>
    /// The program's file on the PATH, or null. Starting a process by its bare name would try the working directory first.
    /// </summary>
    public static string? Find(string name) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Where(Path.IsPathFullyQualified)
        .Select(directory => Path.Combine(directory, OperatingSystem.IsWindows() ? $"{name}.exe" : name))
        .FirstOrDefault(File.Exists);
}
