using Quembly.Desktop;

try
{
    FileSizeLimit.Survive();
    var options = CommandLine.Parse(args);
    if (options.WantsHelp)
        Console.WriteLine(CommandLine.Usage);
    else
        DesktopHost.Run(options);
    return 0;
}
catch (Exception fault) when (fault is StartUpException or BrokenResourceException)
{
    Terminal.Complain($"Quembly: {fault.Message}");
    return 1;
}
catch (Exception fault)
{
    // Nothing is saved on this way out: a step that broke off half-way may have taken the price and not given the goods.
    Terminal.Complain($"Quembly: Sorry, the game ran into a fault and had to stop. Your last save is untouched.\n{fault}");
    return 2;
}
