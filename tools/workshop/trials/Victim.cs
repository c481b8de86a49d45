using System.Diagnostics;
using System.Threading;

namespace Drovanite.Workshop;

/// <summary>The real program on one data folder. Asked to quit, it saves; it is killed when a file shows that it has begun.</summary>
internal sealed class Victim(string folder, Random random)
{
    private const int Tries = 10;
    private const int KilledExitCode = 128 + 9;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string save = Path.Join(folder, DataManager.SaveFileName);
    private readonly string preferences = Path.Join(folder, Preferences.FileName);
    private readonly string? progress = ProgressIn(Path.Join(folder, DataManager.SaveFileName));

    public KillOutcome LaunchAndKill()
    {
        for (var tries = 0; tries < Tries; tries++)
        {
            if (TryKill() is { } outcome)
                return outcome;
        }

        throw new UsageException("The game does not get as far as saving. Is there a display? Try xvfb-run.");
    }

    private static string? ProgressIn(string file) =>
        Read(file)["info"] is JsonMap info ? $"{info["levels"]} {info["Stars"]} {info["PlayerXP"]}" : null;

    private static Json Read(string file) => Json.ParseOrMissing(File.Exists(file) ? File.ReadAllText(file) : "");

    /// <summary>When the file and its temporary twin were written; long ago for one that is missing.</summary>
    private static (DateTime File, DateTime Temporary) Stamps(string file) =>
        (File.GetLastWriteTimeUtc(file), File.GetLastWriteTimeUtc(file + Files.TemporarySuffix));

    /// <summary>Never sleeps, as a save is over within a millisecond or two.</summary>
    private static void Spin(TimeSpan limit, Func<bool> isOver)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < limit && !isOver(); )
            Thread.SpinWait(20);
    }

    /// <summary>Null when the program ended by itself first.</summary>
    private KillOutcome? TryKill()
    {
        using var game = Launch();
        var (oldSave, oldPreferences) = (Stamps(save), Stamps(preferences));
        using var signal = Process.Start("sh", ["-c", $"kill -TERM {game.Id.ToText()}"]);
        Spin(Patience, () => Stamps(save) != oldSave || game.HasExited);
        Spin(TimeSpan.FromMilliseconds(4 * Math.Pow(random.NextDouble(), 3)), () => false);
        game.Kill();
        game.WaitForExit();

        if (ProgressIn(save) != progress || Read(preferences) is not JsonMap)
            return KillOutcome.Unreadable;
        if (Directory.EnumerateFiles(folder, "*.damaged").Any())
            return KillOutcome.Unreadable;
        if (game.ExitCode != KilledExitCode || Stamps(save) == oldSave)
            return null;
        return Stamps(save).File == oldSave.File ? KillOutcome.InSave
            : Stamps(preferences).Temporary > oldPreferences.Temporary ? KillOutcome.InPreferences
            : KillOutcome.AfterSave;
    }

    /// <summary>Returns once start-up, which makes the folder of rides half way, has had time to end.</summary>
    private Process Launch()
    {
        var rides = Path.Join(folder, DataManager.SingleplayerRidesFolder);
        if (Directory.Exists(rides))
            Directory.Delete(rides);

        var program = Path.Join(AppContext.BaseDirectory, "Drovanite.dll");
        var game = Process.Start(
            new ProcessStartInfo("dotnet", [program, "--data", folder])
            {
                Environment = { ["ALSOFT_DRIVERS"] = "null" },
            }
        );
        ArgumentNullException.ThrowIfNull(game);
        SpinWait.SpinUntil(() => Directory.Exists(rides) || game.HasExited, Patience);
        Thread.Sleep(random.Next(150, 400));
        return game;
    }
}
