/*
 * Finds the shots by reflection, picks those asked for and runs them. Run takes a single shot in
 * its own process; for several, TakeApart starts this program again with one name each, and the
 * exit codes are counted.
 */
using System.Diagnostics;
using System.Reflection;

namespace Drovanite.Workshop;

/// <summary>Takes the shots of the catalogue. The game keeps its state in statics, so each gets a process of its own.</summary>
internal static class ShotsVerb
{
    private const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Crash in RiderShots becomes "Rider.Crash". A marked method must take no arguments and return
    /// nothing, and two equal names make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, Action> catalogue = typeof(ShotsVerb)
        .Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(StaticMethods))
        .Where(method => method.IsDefined(typeof(ShotAttribute)))
        .ToDictionary(
            method => $"{method.DeclaringType?.Name.Replace("Shots", "")}.{method.Name}",
            method => method.CreateDelegate<Action>()
        )
        .Concat(LevelShots.All)
        .Concat(WorldShots.All)
        .ToDictionary();

    public static int Run(string[] words)
    {
        var options = ShotOptions.Parse(words);
        // Distinct, as "Rider" and "Rider.Crash" may both be asked for.
        string[] chosen = [.. options.Only.Length == 0 ? catalogue.Keys : options.Only.SelectMany(Matching).Distinct()];
        Directory.CreateDirectory(options.Folder);
        // Ends the recursion: a child must match exactly one shot, so no full name may continue
        // another after a dot.
        if (chosen is [var name])
            return Studio.Take(name, catalogue[name], options) ? 0 : 1;

        // Half the processors, but at least one; a failure does not stop the rest.
        var failures = chosen
            .AsParallel()
            .WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2))
            .Count(shot => !TakeApart(shot, options));
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// The added dots make only whole parts match: "rider" finds "Rider.Crash", "Ride" does not.
    /// </summary>
    private static string[] Matching(string wanted) =>
        catalogue.Keys.Where(name => $"{name}.".StartsWith($"{wanted}.", StringComparison.OrdinalIgnoreCase)).ToArray()
            is { Length: > 0 } names
            ? names
            : throw new UsageException(
                $"There is no shot \"{wanted}\" among {string.Join(", ", catalogue.Keys.Order())}."
            );

    private static bool TakeApart(string shot, ShotOptions options)
    {
        using var process = Process.Start(
            "dotnet",
            [typeof(ShotsVerb).Assembly.Location, "shots", .. options.WordsFor(shot)]
        );
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
