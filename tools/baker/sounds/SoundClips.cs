/*
 * Offers the baking of all clips as one job, whose inputs are the recipes and the sound code
 * itself. The recipes are parsed when the job runs, and the clips are then rendered in parallel.
 * Threads share the book, which rendering only reads.
 */
using System.Collections.Concurrent;

namespace Drovanite.Baker.Sounds;

/// <summary>Bakes every clip of the sound recipes. They share voices and phrases, so they make one job.</summary>
public static class SoundClips
{
    public static IEnumerable<BakeJob> Jobs(Sources sources)
    {
        string[] inputs = [.. RecipeFiles(sources), .. sources.Files("tools/baker/sounds")];
        yield return new BakeJob("sounds", inputs, () => Bake(Book(sources)));
    }

    public static RecipeBook Book(Sources sources) => RecipeBook.FromFiles(RecipeFiles(sources));

    private static string[] RecipeFiles(Sources sources) => sources.Files("content/sounds", "*.txt");

    private static BakedFile[] Bake(RecipeBook book)
    {
        // Long clips go first and are handed out one at a time, so no thread is left with a long
        // clip at the end.
        var longestFirst = book.Clips.Values.OrderByDescending(clip => clip.Heading.Number("length", 0));
        try
        {
            return
            [
                .. Partitioner
                    .Create(longestFirst, EnumerablePartitionerOptions.NoBuffering)
                    .AsParallel()
                    .Select(clip => new BakedFile(
                        $"Sounds/{clip.Name}.wav",
                        WaveFile.From(Synthesiser.Render(book, clip))
                    )),
            ];
        }
        catch (AggregateException failures) when (failures.InnerException is SourceException mistake)
        {
            // Parallel queries wrap failures, so this brings out the recipe mistake with its file
            // and line.
            throw mistake;
        }
    }
}
