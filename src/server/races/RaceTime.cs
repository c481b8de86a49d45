/*
 * Holds a time as whole hundredths, so that equal times compare as exactly equal, and reads, shows
 * and compares such times.
 */
using System.Globalization;

namespace Drovanite.Backend;

/// <summary>A race time to the hundredth of a second, or the lack of one after a crash.</summary>
internal readonly record struct RaceTime(int Hundredths)
{
    /// <summary>
    /// Minus one second, so that Seconds gives back the -1 that Parse takes for a crash.
    /// </summary>
    public static readonly RaceTime Crashed = new(-100);

    private const decimal Shortest = 1;
    private const decimal Longest = 120;

    public bool Finished => Hundredths > 0;

    public decimal Seconds => Hundredths / 100m;

    /// <summary>
    /// Rounds because a cast alone would cut 1.15 * 100, which is 114.99999999999999, to 114.
    /// </summary>
    public static RaceTime Of(double seconds) => new((int)Math.Round(seconds * 100));

    public static RaceTime? Parse(string text)
    {
        const NumberStyles Style = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
        if (!decimal.TryParse(text, Style, CultureInfo.InvariantCulture, out var seconds))
            return null;

        return seconds switch
        {
            -1 => Crashed,
            >= Shortest and <= Longest => Of((double)seconds),
            _ => null,
        };
    }

    /// <summary>
    /// Equal times, or two crashes, leave both sides false: a draw.
    /// </summary>
    public bool Beats(RaceTime other) => Finished && (!other.Finished || Hundredths < other.Hundredths);
}
