using Quembly.Lab;

const string Usage = """
    usage: Quembly.Lab COMMAND
      shots DIR [--language en|ru|de|fr|es|zh] [--only SET]   a picture of every screen
    """;

try
{
    return args switch
    {
        ["shots", var folder, .. var rest] => ShotsCommand.Run(folder, new(rest, "--language", "--only")),
        _ => throw new UsageException("No such command."),
    };
}
catch (UsageException fault)
{
    Console.Error.WriteLine($"{fault.Message}\n{Usage}");
    return 2;
}
