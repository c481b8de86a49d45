namespace Drovanite.Workshop;

/// <summary>Sums up a series of measurements.</summary>
internal static class Statistics
{
    /// <summary>The lowest value that so many percent of them do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
    }
}
