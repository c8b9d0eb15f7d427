using Quembly.Desktop;
using Quembly.Platform.Storage;

try
{
    var options = CommandLine.Parse(args);
    if (options.WantsHelp)
        Console.WriteLine(CommandLine.Usage);
    else
        DesktopHost.Run(options);
    return 0;
}
catch (Exception fault) when (fault is StartUpException or BrokenResourceException)
{
    Console.Error.WriteLine($"Quembly: {fault.Message}");
    return 1;
}
