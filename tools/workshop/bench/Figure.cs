/*
 * Carries a measurement between processes as a line of three fields parted by tabs, written and
 * read in the invariant culture.
 */
namespace Drovanite.Workshop;

/// <summary>One measurement, as a trial's process prints it for the bench.</summary>
internal sealed record Figure(Measure Measure, double Value, string Subject)
{
    public static void Print(Measure measure, double value, string subject = "") =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{measure}\t{value}\t{subject}"));

    /// <summary>
    /// Other output, without exactly two tabs, gives null; three fields with an unknown measure or
    /// a malformed number throw.
    /// </summary>
    public static Figure? Parse(string line) =>
        line.Split('\t') is [var measure, var value, var subject]
            ? new(Enum.Parse<Measure>(measure), double.Parse(value, CultureInfo.InvariantCulture), subject)
            : null;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Value, 6:F1} {Subject}");
}
