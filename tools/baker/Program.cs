/*
 * Chooses a verb by the shape of the command line and returns the exit code: 0 for success, 1 for
 * failed work and 2 for arguments that fit no verb. Baking hands the jobs of all steps to one
 * Bakery, since it deletes whatever its own jobs do not list.
 */
using Drovanite.Baker;
using Drovanite.Baker.Levels;
using Drovanite.Baker.Sounds;

Invariant.AdoptCulture();

// A zoom that is not a number matches no case and so ends in the usage text.
return args switch
{
    ["bake", var repository, var output] => Bake(new Sources(Path.GetFullPath(repository)), output),
    ["sheet", var drawing, var picture] => Sheet(drawing, picture, 1),
    ["sheet", var drawing, var picture, var zoom]
        when float.TryParse(zoom, CultureInfo.InvariantCulture, out float factor) => Sheet(drawing, picture, factor),
    ["plan", .. { Length: > 0 } levels, var picture] => Plan.Draw(levels, picture) ? 0 : 1,
    _ => Usage(),
};

static int Bake(Sources sources, string output)
{
    Func<Sources, IEnumerable<BakeJob>>[] steps =
    [
        // Slowest first, so that the last jobs to start are short.
        ArtSheets.Jobs,
        SoundClips.Jobs,
        LevelCompiler.Jobs,
        PlainFiles.Jobs,
    ];

    // The sequence is lazy: a step is asked for its jobs only when the workers reach it.
    var mistakes = new Bakery(output).Bake(steps.SelectMany(step => step(sources)));
    foreach (var mistake in mistakes)
        Console.Error.WriteLine(mistake);
    return mistakes.Count == 0 ? 0 : 1;
}

static int Sheet(string drawing, string picture, float zoom)
{
    // A missing drawing arrives as an IOException, a mistake inside it as a SourceException.
    try
    {
        ContactSheet.Save(drawing, picture, zoom);
        return 0;
    }
    catch (Exception mistake) when (mistake is SourceException or IOException)
    {
        Console.Error.WriteLine(mistake.Message);
        return 1;
    }
}

static int Usage()
{
    Console.Error.WriteLine(
        """
        Usage: baker VERB
          bake REPOSITORY OUTPUT   turn the content sources into resources
          sheet SVG PNG [ZOOM]     draw a labelled contact sheet of a drawing's sprites
          plan LEVEL... PNG        draw levels from the side and report their jumps
        """
    );
    return 2;
}
