namespace Drovanite.Harness;

/// <summary>
/// One launch, with statics of its own. The code given to it runs on the inside, so it may read the game's classes
/// directly; the local variables that it captures are carried in, and out again afterwards.
/// </summary>
public sealed class RunningGame : IDisposable
{
    // Set only in the copy of this class that lives inside a launch.
    private static Player? current;

    private readonly GameContext context = new();
    private readonly Install install;

    internal RunningGame(Install install)
    {
        this.install = install;
        var options = install.Options;
        context.Run(() => current = Player.Launch(options));
    }

    public RunningGame Do(Action<Player> play)
    {
        context.Run(() => play(current!));
        return this;
    }

    public T Read<T>(Func<Player, T> read)
    {
        T result = default!;
        Do(player => result = read(player));
        return result;
    }

    public void Dispose()
    {
        install.Options = install.Options with { Now = Read(_ => Clock.UtcNow) };
        context.Run(() => current!.Vanish());
    }
}
