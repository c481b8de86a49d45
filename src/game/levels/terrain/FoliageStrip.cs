namespace Drovanite.Game.Levels;

/// <summary>A run of outline points that bears foliage, and the zig-zag edge on the far side of it.</summary>
public sealed class FoliageStrip
{
    /// <summary>How far points that would coincide are kept apart, so that a polygon stays simple.</summary>
    public const float Nudge = 0.001f;

    private const float OddToothHeight = 0.5f;

    public List<Vector2> BasePoints { get; } = [];
    public List<Vector2> TopPoints { get; } = [];

    /// <summary>The strip runs on over the outline's last edge to its first point.</summary>
    public bool Wraps { get; private set; }

    /// <param name="flags">For each key point, whether it lies in a strip; other points go with the key point before.</param>
    public static List<FoliageStrip> Along(IReadOnlyList<Vector2> outline, IReadOnlyDictionary<Vector2, bool> flags)
    {
        List<FoliageStrip> strips = [new()];
        var open = false;
        foreach (var point in outline)
        {
            var wasOpen = open;
            open = flags.GetValueOrDefault(point, open);
            if (open)
                strips[^1].BasePoints.Add(point);
            else if (wasOpen)
                strips.Add(new FoliageStrip());
        }
        strips[^1].Wraps = open && flags.GetValueOrDefault(outline[0]);
        return strips.FindAll(strip => strip.BasePoints.Count > 0);
    }

    /// <summary>Lays the top edge in teeth as wide as can be without coming within the clearance of the outline.</summary>
    public void RaiseTop(OutlineOffsets offsets, float oddFactor, float clearance)
    {
        var last = BasePoints.Count - 1;
        if (last < 1)
            return;

        Vector2 Tip(int index, float share) => BasePoints[index] + offsets[BasePoints[index]] * share;

        TopPoints.Add(Tip(0, 1));
        var (anchor, choice, reachedEnd) = (0, 0, false);
        for (var emitted = 0; ; emitted++)
        {
            var odd = emitted % 2 == 1;
            bool Clears(int candidate)
            {
                var end = Segments.Extend(TopPoints[^1], Tip(candidate, odd ? oddFactor : 1), Nudge);
                for (var q = anchor + 1; q <= candidate; q++)
                {
                    var (foot, tip) = (BasePoints[q], Segments.Extend(BasePoints[q], Tip(q, 1), Nudge));
                    if (Segments.Intersection(TopPoints[^1], end, foot, tip) is not { } crossing)
                        return false;
                    if (Vector2.Distance(foot, crossing) <= clearance)
                        return false;
                }
                return true;
            }

            for (var candidate = anchor + 1; candidate <= last && Clears(candidate); candidate++)
                (choice, reachedEnd) = (candidate, candidate == last);

            TopPoints.Add(Tip(choice, odd ? OddToothHeight : 1));
            if (reachedEnd || choice + 1 >= last)
                return;
            anchor = choice++;
        }
    }
}
