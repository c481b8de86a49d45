/*
 * Turns the words of the command line into options, and back into words for the child processes
 * that LevelsVerb starts. Parse takes one option off the front and recurses into the rest, while
 * Words writes out what a child needs. An option added to one has to be added to the other, or
 * children will not get it.
 */
namespace Drovanite.Workshop;

/// <summary>The arguments of the verb "levels".</summary>
internal sealed record LevelOptions
{
    /// <summary>Empty means all.</summary>
    public string[] Names { get; init; } = [];
    public bool Search { get; init; }
    public bool Human { get; init; }

    /// <summary>Write the reference rides anew.</summary>
    public bool Record { get; init; }
    public string? PlanFolder { get; init; }
    /// <summary>
    /// Half the processors but at least one: 8 give 4, and 1 gives 1 where the division alone would
    /// give 0.
    /// </summary>
    public int Jobs { get; init; } = Math.Max(1, Environment.ProcessorCount / 2);

    /// <summary>Set for a process that the verb has started for a part of its work.</summary>
    public string? Stage { get; init; }

    /// <summary>
    /// Jobs is left out, since a child has a Stage and works through its levels one by one.
    /// </summary>
    public string[] Words =>
        [
            .. Names,
            .. Search ? ["--search"] : Array.Empty<string>(),
            .. Human ? ["--human"] : Array.Empty<string>(),
            .. Record ? ["--record"] : Array.Empty<string>(),
            .. PlanFolder is null ? Array.Empty<string>() : ["--plan", PlanFolder],
            .. Stage is null ? Array.Empty<string>() : ["--stage", Stage],
        ];

    /// <summary>
    /// The rest is parsed first and the front word applied on top, so of two --plan options the
    /// first wins, and names keep their order. Searching switches recording on as well, because new
    /// tapes make the old reference rides out of date. A count of zero or an unknown option falls
    /// through to the exception, which quotes the words from there on.
    /// </summary>
    public static LevelOptions Parse(string[] words) =>
        words switch
        {
            [] => new(),
            ["--search", .. var rest] => Parse(rest) with { Search = true, Record = true },
            ["--human", .. var rest] => Parse(rest) with { Human = true },
            ["--record", .. var rest] => Parse(rest) with { Record = true },
            ["--plan", var folder, .. var rest] => Parse(rest) with { PlanFolder = folder },
            ["--stage", var stage, .. var rest] => Parse(rest) with { Stage = stage },
            ["--jobs", var count, .. var rest] when Invariant.ToInt(count) is > 0 and var jobs => Parse(rest) with
            {
                Jobs = jobs,
            },
            [[not '-', ..] name, .. var rest] when Parse(rest) is var others => others with
            {
                Names = [name, .. others.Names],
            },
            _ => throw new UsageException($"\"{string.Join(' ', words)}\" is not understood."),
        };
}
