namespace Drovanite.Harness;

/// <summary>From this frame of a ride on, these keys are held.</summary>
public readonly record struct KeyChange(int Frame, RideKeys Keys);

/// <summary>
/// The keys of one ride. In a file each change is a line such as "144 throttle back"; lines that do not begin with
/// a number are for other readers.
/// </summary>
public sealed class Tape(IEnumerable<KeyChange> changes)
{
    public static Tape ThrottleAlone { get; } = new([new(0, RideKeys.Throttle)]);

    public IReadOnlyList<KeyChange> Changes { get; } = [.. changes];

    public IEnumerable<string> Lines =>
        Changes.Select(change =>
            $"{change.Frame.ToText()} {change.Keys.ToString().Replace(",", "").ToLowerInvariant()}"
        );

    /// <summary>The committed tape of a level, as the build has put it beside the program.</summary>
    public static Tape Of(string level, TapeKind? kind = null) => Read((kind ?? TapeKind.Main).ShippedFile(level));

    public static Tape Read(string file) =>
        new(
            from line in File.ReadLines(file)
            where line is [>= '0' and <= '9', ..]
            let words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            select new KeyChange(
                int.Parse(words[0], CultureInfo.InvariantCulture),
                Enum.Parse<RideKeys>(string.Join(',', words[1..]), ignoreCase: true)
            )
        );

    public RideKeys KeysAt(int frame)
    {
        var keys = RideKeys.Coast;
        for (var i = 0; i < Changes.Count && Changes[i].Frame <= frame; i++)
            keys = Changes[i].Keys;
        return keys;
    }
}
