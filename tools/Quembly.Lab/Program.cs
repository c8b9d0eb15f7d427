/*
 * Picks a command by the first argument and returns its result as the exit code. A UsageException,
 * whether thrown by the switch or inside a command, ends in the message, the usage text and code
 * 2.
 */
using Quembly.Lab;

const string Usage = """
    usage: Quembly.Lab COMMAND
      shots DIR [--language en|ru|de|fr|es|zh] [--only SET]   a picture of every screen
      monkey [--seed N] [--minutes M]                         random play that tries to break the game
      pacing [--seed N] [--keep DIR]                          a month of play, held against the marks of good pacing
             [--habits sensible|restless|videos]
      bench                                                   the game's speed beside its targets
      rehearse DIR                                            the opening's scenes, for checking the real window
      show-save FILE                                          a saved game as JSON
      late-game DIR                                           a data folder with a late game, for --data-dir
    """;

try
{
    // A pattern without a slice matches only that exact number of arguments, so bench followed by
    // another word falls to the last arm.
    return args switch
    {
        ["shots", var folder, .. var rest] => ShotsCommand.Run(folder, new(rest, "--language", "--only")),
        ["monkey", .. var rest] => MonkeyCommand.Run(new(rest, "--seed", "--minutes")),
        ["pacing", .. var rest] => PacingCommand.Run(new(rest, "--seed", "--keep", "--habits")),
        ["bench"] => BenchCommand.Run(),
        ["rehearse", var folder] => RehearseCommand.Run(folder),
        ["show-save", var file] => SaveCommands.Show(file),
        ["late-game", var folder] => SaveCommands.MakeLateGame(folder),
        _ => throw new UsageException("No such command."),
    };
}
catch (UsageException fault)
{
    Console.Error.WriteLine($"{fault.Message}\n{Usage}");
    // Differs from the 1 that pacing returns for a missed mark or a stuck player, so a script can
    // tell a mistyped command from a failed run.
    return 2;
}
