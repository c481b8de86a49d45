namespace Drovanite.Harness;

/// <summary>One installation of the game: a data folder and a calendar that outlast any number of launches.</summary>
public sealed class Install : IDisposable
{
    public Install(LaunchOptions? options = null) =>
        Options = (options ?? new LaunchOptions()) with
        {
            DataFolder = Directory.CreateTempSubdirectory("drovanite-").FullName,
        };

    /// <summary>How the next launch goes. Its time is that at which the last one ended.</summary>
    public LaunchOptions Options { get; set; }

    /// <summary>Plays one launch of a new installation.</summary>
    public static void PlayOnce(Action<Player> play, LaunchOptions? options = null)
    {
        using var install = new Install(options);
        install.Play(play);
    }

    public string PathOf(string name) => Path.Combine(Options.DataFolder, name);

    /// <summary>Launches the game, plays, and closes the window.</summary>
    public Install Play(Action<Player> play)
    {
        using var game = Launch();
        game.Do(play);
        game.Do(player => player.CloseWindow());
        return this;
    }

    /// <summary>Launches the game and leaves it running. Disposing of it is a kill: the game gets no notice.</summary>
    public RunningGame Launch() => new(this);

    /// <summary>Lets time pass while the game is closed.</summary>
    public Install SkipTime(TimeSpan span)
    {
        Options = Options with { Now = Options.Now + span };
        return this;
    }

    public void Dispose() => Directory.Delete(Options.DataFolder, recursive: true);
}
