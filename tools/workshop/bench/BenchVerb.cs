using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Drovanite.Workshop;

/// <summary>Runs the trials, each in a fresh process that meets the game cold, and holds their figures to the budgets.</summary>
internal static class BenchVerb
{
    private const int Launches = 5;

    // A ride without a window is over in half a second, so one that another process slowed would decide the figure.
    private const int WindowlessRides = 3;

    public static int Run(string[] words)
    {
        if (words is ["--trial", var name, var launchedAt, .. var arguments])
            return Trials.Run(name, long.Parse(launchedAt, CultureInfo.InvariantCulture), arguments);
        if (words is ["--server"])
        {
            return RuntimeFeature.IsDynamicCodeSupported
                ? ServerBench.Run()
                : throw new UsageException(
                    "The server's bench starts the stand-alone server, which needs the workshop run by dotnet."
                );
        }
        if (words is not ([] or ["--levels", ..]))
            throw new UsageException($"\"{string.Join(' ', words)}\" is not understood.");

        using var display = VirtualDisplay.UnlessThereIsOne();
        return words is [] ? CheckBudgets(display) : TimeLevels(display, words[1..]);
    }

    private static int CheckBudgets(VirtualDisplay? display)
    {
        string[] trials =
        [
            .. Enumerable.Repeat<string[]>([Trials.Empty, Trials.Launch], Launches).SelectMany(pair => pair),
            Trials.Screens,
            Trials.LongLevel,
            Trials.Rides,
            Trials.Still,
            Trials.Shading,
            .. Enumerable.Repeat(Trials.Windowless, WindowlessRides),
        ];
        var figures = new Figures([.. trials.SelectMany(trial => Try(display, trial))]);
        Console.WriteLine(figures);
        return Budgets.Report(figures) ? 0 : 1;
    }

    private static int TimeLevels(VirtualDisplay? display, string[] names)
    {
        var slow = 0;
        foreach (var figure in Try(display, Trials.Levels, names))
        {
            var holds = figure.Value <= Budgets.FrameMilliseconds;
            Console.WriteLine($"{figure}  {(holds ? "" : "OVER")}");
            slow += holds ? 0 : 1;
        }
        return slow == 0 ? 0 : 1;
    }

    private static IEnumerable<Figure> Try(VirtualDisplay? display, string trial, params string[] arguments)
    {
        var now = Stopwatch.GetTimestamp().ToString(CultureInfo.InvariantCulture);
        string[] trialArguments = ["bench", "--trial", trial, now, .. arguments];
        var start = RuntimeFeature.IsDynamicCodeSupported
            // The runtime is set up as the game sets it up, which is not as the workshop does.
            ? new ProcessStartInfo(
                "dotnet",
                [
                    "exec",
                    "--runtimeconfig",
                    Path.Combine(AppContext.BaseDirectory, "Drovanite.runtimeconfig.json"),
                    typeof(BenchVerb).Assembly.Location,
                    .. trialArguments,
                ]
            )
            // Compiled ahead of time, as the published game is, the workshop runs its trials itself.
            : new ProcessStartInfo(Environment.ProcessPath!, trialArguments);
        start.RedirectStandardOutput = true;
        if (display is not null)
        {
            // Where there is no display there is hardly a sound device, but the mixing should still be paid for.
            start.Environment["DISPLAY"] = display.Name;
            start.Environment["ALSOFT_DRIVERS"] = "null";
        }

        var counts = trial == Trials.Shading ? Directory.CreateTempSubdirectory("drovanite-shading-") : null;
        if (counts is not null)
        {
            foreach (var (name, value) in Trials.CountingShades(counts.FullName))
                start.Environment[name] = value;
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start.");
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (Figure.Parse(line) is { } figure)
                yield return figure;
        }
        process.WaitForExit();
        counts?.Delete(recursive: true);
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"The trial \"{trial}\" failed.");
    }
}
