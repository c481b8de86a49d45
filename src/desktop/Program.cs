/*
 * Prints the usage or launches the game; a LaunchException from parsing onwards is reported and
 * gives exit code 1.
 */
using Drovanite.Desktop;

try
{
    var options = CommandLine.Parse(args);
    if (options.WantsHelp)
        Terminal.Say(CommandLine.Usage);
    else
        Launcher.Run(options, () => new GameWindow());
    return 0;
}
catch (LaunchException refusal)
{
    Terminal.Complain(refusal.Message);
    Sdl.ShowError("Drovanite can't start", refusal.Message);
    return 1;
}
