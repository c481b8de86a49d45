/*
 * Runs the verb as one parent and several children of the same program. Without a stage, ShareOut
 * chooses the levels, cuts them into batches and has Start launch a child for each stage of a
 * batch; with a stage, the process is such a child and Work goes through its levels on one
 * LevelBench. A rehearsal hands its tapes to the later inspection through the repository's files.
 * Children report by their standard output and exit code, which the parent prints and combines.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Drovanite.Baker;
using Drovanite.Baker.Levels;

namespace Drovanite.Workshop;

/// <summary>
/// Rides levels without a window. The game keeps its state in statics, so the work is shared out among processes,
/// and what a rehearsal has found is always inspected by a launch that was never rewound.
/// </summary>
internal static class LevelsVerb
{
    private const string Rehearse = "rehearse";
    private const string Inspect = "inspect";

    public static int Run(string[] words)
    {
        var options = LevelOptions.Parse(words);
        return (options.Stage is null ? ShareOut(options) : Work(options)) ? 0 : 1;
    }

    private static bool ShareOut(LevelOptions options)
    {
        var levels = Chosen(options.Names);
        var rehearses = options.Search || options.Human;
        // A rehearsal gets a process for each level. Otherwise the division rounds up, so 10
        // levels and 4 jobs make batches of 3, 3, 3 and 1, no more batches than jobs.
        var batches = levels.Chunk(rehearses ? 1 : (levels.Length + options.Jobs - 1) / options.Jobs);
        var sound = true;
        // Nothing starts until the loop below asks for the first report. Without buffering, a free
        // worker takes just the next batch, and reports come out in the order of the levels as
        // soon as their turn is ready.
        var reports = Partitioner
            .Create(batches, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(options.Jobs)
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(batch =>
            {
                var rehearsal = rehearses
                    ? Start(options with { Names = batch, Stage = Rehearse })
                    : (Sound: true, Text: "");
                // Start returns only when its process has ended, so the inspection sees the tapes
                // that the rehearsal wrote. It runs even after a failed rehearsal, and its text
                // goes first because it holds the level's main line.
                var inspection = Start(options with { Names = batch, Stage = Inspect });
                return (Sound: rehearsal.Sound && inspection.Sound, Text: inspection.Text + rehearsal.Text);
            });
        foreach (var report in reports)
        {
            Console.Write(report.Text);
            sound &= report.Sound;
        }

        return sound;
    }

    /// <summary>A name that is no level's stands for all that begin with it.</summary>
    private static string[] Chosen(string[] names)
    {
        string[] all =
        [
            .. LevelBench
                .Repository.Files(LevelCompiler.Folder, "*.level")
                .Select(file => Path.GetFileNameWithoutExtension(file)),
        ];
        // A full name wins over a beginning: with levels "ice" and "ice2", "ice" picks one and
        // "ic" both. Distinct drops levels that several names pick.
        string[] Matching(string name) =>
            all.Contains(name) ? [name]
            : Array.FindAll(all, level => level.StartsWith(name, StringComparison.Ordinal)) is { Length: > 0 } some
                ? some
            : throw new UsageException($"There is no level \"{name}\".");
        return names.Length == 0 ? all : [.. names.SelectMany(Matching).Distinct()];
    }

    private static (bool Sound, string Text) Start(LevelOptions options)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(LevelsVerb).Assembly.Location, "levels", .. options.Words])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start) ?? throw new IOException("No process could be started.");
        // The output has to be read before the wait: a child with a full pipe would never end, and
        // both processes would hang.
        var text = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode == 0, text);
    }

    private static bool Work(LevelOptions options)
    {
        using var bench = new LevelBench();
        var sound = true;
        foreach (var level in options.Names)
        {
            try
            {
                // Both calls stand to the right of &=, which does not short-circuit, so a level is
                // worked on even after an earlier one has failed.
                sound &=
                    options.Stage == Inspect
                        ? new Inspection(bench, level, options).Run()
                        : RehearseLevel(new Rehearsal(bench, level), options);
            }
            catch (SourceException mistake)
            {
                // The inspection comes last and meets the same mistake.
                if (options.Stage == Inspect)
                    Console.WriteLine($"{level, -15}!! {mistake.Message}");
                sound = false;
            }
        }

        return sound;
    }

    private static bool RehearseLevel(Rehearsal rehearsal, LevelOptions options)
    {
        // Without --search there is nothing to find, which counts as success. The imprecise rider
        // comes second so that it follows a tape just found, and it does not affect the result.
        var found = !options.Search || rehearsal.Search(options.PlanFolder);
        if (options.Human)
            rehearsal.TryImprecisely();
        return found;
    }
}
