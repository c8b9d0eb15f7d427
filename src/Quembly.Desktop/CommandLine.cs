namespace Quembly.Desktop;

public sealed record CommandLine(string? DataFolder = null, OpenGlUse OpenGl = OpenGlUse.OnHardware, bool WantsHelp = false)
{
    public const string Usage = """
        Quembly, an idle game about a house full of animals.

          --data-dir DIR   keep the saved game and the settings in DIR
          --opengl         draw with OpenGL even where it runs on the CPU itself
          --no-opengl      draw on the CPU
          --help           show this text
        """;

    public static CommandLine Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new(),
        ["--data-dir", [not '-', ..] folder, .. var rest] => Parse(rest) with { DataFolder = folder },
        ["--data-dir", ..] => throw new StartUpException("--data-dir needs a folder."),
        ["--opengl", .. var rest] => Choose(Parse(rest), OpenGlUse.Always),
        ["--no-opengl", .. var rest] => Choose(Parse(rest), OpenGlUse.Never),
        ["--help" or "-h", ..] => new(WantsHelp: true),
        [var unknown, ..] => throw new StartUpException($"There is no option \"{unknown}\"; --help lists them."),
    };

    private static CommandLine Choose(CommandLine rest, OpenGlUse use) =>
        rest.OpenGl is OpenGlUse.OnHardware || rest.OpenGl == use
            ? rest with { OpenGl = use }
            : throw new StartUpException("--opengl and --no-opengl ask for opposite things; give one of them.");
}

/// <summary>
/// Whether the window draws with OpenGL. An OpenGL that is itself drawn in software costs several times the CPU of drawing
/// there directly, so by default only a hardware one is used.
/// </summary>
public enum OpenGlUse
{
    OnHardware,
    Always,
    Never,
}
