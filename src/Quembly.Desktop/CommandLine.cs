namespace Quembly.Desktop;

public sealed record CommandLine(string? DataFolder = null, bool AllowsOpenGl = true, bool WantsHelp = false)
{
    public const string Usage = """
        Quembly, an idle game about a house full of animals.

          --data-dir DIR   keep the saved game and the settings in DIR
          --no-opengl      draw on the CPU
          --help           show this text
        """;

    public static CommandLine Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new(),
        ["--data-dir", [not '-', ..] folder, .. var rest] => Parse(rest) with { DataFolder = folder },
        ["--data-dir", ..] => throw new StartUpException("--data-dir needs a folder."),
        ["--no-opengl", .. var rest] => Parse(rest) with { AllowsOpenGl = false },
        ["--help" or "-h", ..] => new(WantsHelp: true),
        [var unknown, ..] => throw new StartUpException($"There is no option \"{unknown}\"; --help lists them."),
    };
}
