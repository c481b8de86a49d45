/*
 * Plays random input from one or both kinds of save in parallel, prints findings as they come and
 * a summary at the end. Run adds up what each Play returns and gives exit code 0 only if the sum
 * is 0.
 */
using Drovanite.Harness;

namespace Drovanite.Workshop;

/// <summary>Lets the monkey loose on a fresh and on a rich save, and tells where it went and what it found.</summary>
internal static class MonkeyVerb
{
    public static int Run(string[] words)
    {
        var options = new NamedOptions(words, "--frames", "--seed", "--save");
        var (frames, seed) = (options.Number("--frames", 1_000_000), options.Number("--seed", 1));
        string[] saves = options.Text("--save") switch
        {
            null => ["fresh", "rich"],
            ("fresh" or "rich") and var one => [one],
            _ => throw new UsageException("The save is either fresh or rich."),
        };
        return saves.AsParallel().Sum(save => Play(save, frames, seed)) == 0 ? 0 : 1;
    }

    private static int Play(string save, int frames, int seed)
    {
        // Both are changed by TellProgress during the run, so they are read only after
        // MonkeyRun.Play returns.
        var (launches, told) = (0, 0);
        var log = MonkeyRun.Play(frames, seed, fromRichSave: save == "rich", TellProgress);
        var seen = log.FramesByScreen.OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Key} {pair.Value}");
        Console.WriteLine(
            $"""
            From the {save} save with seed {seed}: {log.Frames} frames, {launches} launches, {log.Clicks} aimed clicks, {log.ReturnsToMap} ways back to the map, {told} findings.
              Frames on each of {log.FramesByScreen.Count} screens: {string.Join(", ", seen)}
              Never seen: {string.Join(", ", log.Unseen)}
            """
        );
        return told;

        // Findings pile up in the log, so those already told are skipped: with 2 told and 5 found,
        // the last 3 are printed. Each call counts as one launch, and every tenth prints the
        // frames so far.
        void TellProgress(MonkeyLog soFar)
        {
            foreach (var finding in soFar.Findings.Skip(told))
                Console.WriteLine($"!! {save}: {finding}\n");
            told = soFar.Findings.Count;
            if (++launches % 10 == 0)
                Console.WriteLine($"{save}: {soFar.Frames} frames");
        }
    }
}
