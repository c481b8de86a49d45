/*
 * Spreads a number of kills over parallel jobs, prints how often each outcome came up and returns
 * 1 if any file was left unreadable. Each job runs KillInTurn with its own install and its own
 * random numbers.
 */
using Drovanite.Harness;

namespace Drovanite.Workshop;

/// <summary>Kills the real program again and again as it saves, and counts what it left. It needs a display.</summary>
internal static class KillsVerb
{
    public static int Run(string[] words)
    {
        var options = new NamedOptions(words, "--count", "--seed", "--jobs");
        var (count, seed, jobs) = (
            options.Number("--count", 200),
            options.Number("--seed", 1),
            options.Number("--jobs", 2)
        );
        // With 200 kills and 3 jobs the shares are 67, 67 and 66, seeded with seed, seed + 1 and
        // seed + 2.
        var outcomes = Enumerable
            .Range(0, count)
            .GroupBy(kill => kill % jobs)
            .AsParallel()
            .WithDegreeOfParallelism(jobs)
            .SelectMany(share => KillInTurn(share.Count(), new Random(seed + share.Key)))
            .ToList();

        Console.WriteLine($"{outcomes.Count} kills:");
        foreach (var (outcome, times) in outcomes.CountBy(outcome => outcome).OrderBy(pair => pair.Key))
            Console.WriteLine($"  {times, 4} {Describe(outcome)}");
        return outcomes.Contains(KillOutcome.Unreadable) ? 1 : 0;
    }

    /// <summary>Each launch starts from what the last kill left.</summary>
    private static List<KillOutcome> KillInTurn(int count, Random random)
    {
        // Starts from a rich save, so that there is progress to lose. One victim serves all kills,
        // since it compares each with the progress it read when it was made.
        using var install = new Install().Play(player => player.GetRich());
        var victim = new Victim(install.Options.DataFolder, random);
        // The list is filled here, before the install is disposed.
        return [.. Enumerable.Range(0, count).Select(_ => victim.LaunchAndKill())];
    }

    private static string Describe(KillOutcome outcome) =>
        outcome switch
        {
            KillOutcome.InSave => "while the save was being written: the old save is whole",
            KillOutcome.InPreferences => "while the preferences were being written: both files are whole",
            KillOutcome.AfterSave => "just after the new save took its place: it is whole",
            _ => "LEFT A FILE THAT IS UNREADABLE OR HAS LOST PROGRESS",
        };
}
