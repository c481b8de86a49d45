/*
 * Runs the jobs side by side and compares each one's stamp, a hash over the digests of its input
 * files, with the stamp in a JSON ledger from the last bake. A job whose stamp is the same and
 * whose outputs still exist keeps its entry; otherwise it runs and its files are written. After
 * the last job, files that no entry lists are deleted and the new ledger is saved.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text.Json;

namespace Drovanite.Baker;

/// <summary>Brings a resource folder up to date: runs the jobs whose inputs changed and deletes what no job makes.</summary>
public sealed class Bakery(string folder)
{
    /// <summary>
    /// Lies beside the folder, not in it, where the sweep in Bake would delete it: "out/res/" gives
    /// "out/res.json".
    /// </summary>
    private readonly string ledgerFile = Path.TrimEndingDirectorySeparator(folder) + ".json";
    private readonly ConcurrentDictionary<string, byte[]> digests = [];

    /// <summary>Returns the mistakes that were found in the sources.</summary>
    public IReadOnlyCollection<string> Bake(IEnumerable<BakeJob> jobs)
    {
        var earlier = ReadLedger();
        ConcurrentDictionary<string, Entry> ledger = [];
        ConcurrentQueue<string> mistakes = [];
        Directory.CreateDirectory(folder);

        // Without buffering, a thread takes one job at a time in the order given, so that no short
        // job waits behind a long one.
        Parallel.ForEach(
            Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering),
            job =>
            {
                try
                {
                    // A job that throws leaves no entry, so it runs again next time. Any exception
                    // other than SourceException ends the bake before the ledger is written.
                    ledger[job.Name] = Refresh(job, earlier.GetValueOrDefault(job.Name));
                }
                catch (SourceException mistake)
                {
                    mistakes.Enqueue(mistake.Message);
                }
            }
        );

        var wanted = ledger.Values.SelectMany(entry => entry.Outputs).Select(PathOf).ToHashSet();
        foreach (var file in Directory.GetFiles(Path.GetFullPath(folder), "*", SearchOption.AllDirectories))
        {
            if (!wanted.Contains(file))
                File.Delete(file);
        }

        File.WriteAllText(ledgerFile, JsonSerializer.Serialize(ledger));
        return mistakes;
    }

    private Entry Refresh(BakeJob job, Entry? earlier)
    {
        var stamp = Convert.ToHexString(SHA256.HashData([.. job.Inputs.SelectMany(DigestOf)]));
        if (earlier?.Stamp == stamp && earlier.Outputs.Select(PathOf).All(File.Exists))
            return earlier;

        BakedFile[] made = [.. job.Run()];
        foreach (var file in made)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file.Path))!);
            File.WriteAllBytes(PathOf(file.Path), file.Bytes);
        }

        return new Entry(stamp, [.. made.Select(file => file.Path)]);
    }

    private byte[] DigestOf(string input) => digests.GetOrAdd(input, file => SHA256.HashData(File.ReadAllBytes(file)));

    private string PathOf(string output) => Path.GetFullPath(Path.Combine(folder, output));

    private Dictionary<string, Entry> ReadLedger()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Entry>>(File.ReadAllText(ledgerFile)) ?? [];
        }
        catch (Exception unreadable) when (unreadable is IOException or JsonException)
        {
            // Without a readable ledger, every job runs.
            return [];
        }
    }

    private sealed record Entry(string Stamp, string[] Outputs);
}
