using Drovanite.Desktop;

try
{
    var options = CommandLine.Parse(args);
    if (options.WantsHelp)
        Console.WriteLine(CommandLine.Usage);
    else
        Launcher.Run(options, () => new GameWindow());
    return 0;
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    Sdl.ShowError("Drovanite can't start", refusal.Message);
    return 1;
}
