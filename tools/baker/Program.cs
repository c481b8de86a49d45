using Drovanite.Baker;
using Drovanite.Baker.Sounds;

return args switch
{
    ["bake", var repository, var output] => Bake(new Sources(Path.GetFullPath(repository)), output),
    _ => Usage(),
};

static int Bake(Sources sources, string output)
{
    Func<Sources, IEnumerable<BakeJob>>[] steps =
    [
        // Slowest first, so that the last jobs to start are short.
        SoundClips.Jobs,
        PlainFiles.Jobs,
    ];

    var mistakes = new Bakery(output).Bake(steps.SelectMany(step => step(sources)));
    foreach (var mistake in mistakes)
        Console.Error.WriteLine(mistake);
    return mistakes.Count == 0 ? 0 : 1;
}

static int Usage()
{
    Console.Error.WriteLine(
        """
        Usage: baker VERB
          bake REPOSITORY OUTPUT   turn the content sources into resources
        """
    );
    return 2;
}
