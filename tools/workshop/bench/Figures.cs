/*
 * Groups the figures of a run by measure, so that repeated trials can be reduced to one value.
 */
namespace Drovanite.Workshop;

/// <summary>Everything that one run of the bench has measured.</summary>
internal sealed class Figures(Figure[] all)
{
    private readonly ILookup<Measure, Figure> byMeasure = all.ToLookup(figure => figure.Measure);

    public double Median(Measure measure) => byMeasure[measure].Select(figure => figure.Value).Percentile(50);

    /// <summary>
    /// Throws if no trial printed the measure, since an empty group has no maximum.
    /// </summary>
    public double Highest(Measure measure) => byMeasure[measure].Max(figure => figure.Value);

    public override string ToString() =>
        string.Concat(
            byMeasure.Select(group =>
                $"{group.Key}: {string.Join("; ", group.Select(figure => figure.ToString().Trim()))}\n"
            )
        );
}
