using System.Runtime.CompilerServices;
using Drovanite.Workshop;

Invariant.AdoptCulture();

Verb[] verbs =
[
    new("shots", "DIR [--size WxH] [--language CODE] [--only NAME...]", "photograph the game", ShotsVerb.Run),
    new(
        "levels",
        "[NAME...] [--search] [--human] [--record] [--plan DIR] [--jobs N]",
        "ride the levels, or find their tapes",
        LevelsVerb.Run
    ),
    new(
        "bench",
        "[--levels [NAME...] | --server]",
        "time the real window, or the server with a million accounts, against their budgets",
        BenchVerb.Run
    ),
    new("monkey", "[--frames N] [--seed N] [--save fresh|rich]", "play at random and look for faults", MonkeyVerb.Run),
    new("kills", "[--count N] [--seed N] [--jobs N]", "kill the real program while it saves", KillsVerb.Run),
];

try
{
    var verb = verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault());
    // The other verbs find their shots, levels and fields by reflection, which code compiled ahead of time lacks.
    if (!RuntimeFeature.IsDynamicCodeSupported && verb?.Name != "bench")
        throw new UsageException("Published, the workshop only benches the game: run the other verbs by dotnet run.");
    return (verb ?? throw new UsageException("Name a verb.")).Run(args[1..]);
}
catch (UsageException mistake)
{
    Console.Error.WriteLine($"{mistake.Message}\n\nUsage: workshop VERB");
    foreach (var verb in verbs)
        Console.Error.WriteLine($"  {verb.Name} {verb.Arguments}\n      {verb.Purpose}");
    return 2;
}
// The verbs that work on sources find the repository as their types are first used.
catch (Exception failure) when (failure.GetBaseException() is Drovanite.Baker.OutsideRepositoryException outside)
{
    Console.Error.WriteLine(outside.Message);
    return 1;
}
