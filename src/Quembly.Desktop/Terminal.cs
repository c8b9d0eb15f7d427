namespace Quembly.Desktop;

/// <summary>Standard output and error. Either may lead to a file on a full disk, which is no reason to stop playing.</summary>
public static class Terminal
{
    public static void Log(LogLevel level, string line)
    {
        if (level == LogLevel.Info)
            Write(Console.Out, line);
        else
            Complain($"{level}: {line}");
    }

    public static void Complain(string line) => Write(Console.Error, line);

    private static void Write(TextWriter output, string line)
    {
        try
        {
            output.WriteLine(line);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            // There is nowhere left to say so.
        }
    }
}
