using nkast.Aether.Physics2D.Dynamics;

namespace Drovanite.Engine.Physics;

/// <summary>
/// Finds what triggers touch. They stay out of the solver, so that they cost it nothing, never alter its results
/// and work on bodies that are moved by hand.
/// </summary>
internal sealed class TriggerSweep(TouchLog log)
{
    // Room for what a body may gain within one step by turning or by being hit.
    private const float Margin = 0.75f;

    private readonly List<(Figure Seeker, Figure Other)> candidates = [];
    private readonly List<Figure> nearby = [];

    /// <summary>Notes the pairs that may come to touch within the step.</summary>
    public void Gather(FigureIndex figures, float seconds)
    {
        candidates.Clear();
        foreach (var figure in figures.Carried)
            figure.FollowBody();

        foreach (var seeker in figures.Carried)
        {
            if (!seeker.Collider.IsTrigger && seeker.Carrier?.BodyType != BodyType.Dynamic)
                continue;

            var reach = ReachOf(seeker, seconds);
            nearby.Clear();
            figures.FindFixed(reach, nearby);
            foreach (var other in nearby)
            {
                if (CanNotice(seeker, other))
                    candidates.Add((seeker, other));
            }

            if (!seeker.Collider.IsTrigger)
                continue;

            foreach (var other in figures.Carried)
            {
                if (CanNotice(seeker, other) && reach.Overlaps(ReachOf(other, seconds)))
                    candidates.Add((seeker, other));
            }
        }
    }

    /// <summary>Tests the noted pairs after a sub-step, so that fast bodies do not skip thin shapes.</summary>
    public void Test()
    {
        for (var i = candidates.Count - 1; i >= 0; i--)
        {
            var (seeker, other) = candidates[i];
            seeker.FollowBody();
            other.FollowBody();
            if (!seeker.Overlaps(other))
                continue;

            log.Record(seeker.Collider, other.Collider);
            candidates.RemoveAt(i);
        }
    }

    private static bool CanNotice(Figure a, Figure b) =>
        a.Carrier != b.Carrier && (a.Collider.IsTrigger || b.Collider.IsTrigger) && a.Collider.Meets(b.Collider);

    private static Rect ReachOf(Figure figure, float seconds) =>
        figure.Bounds.Inflate(Margin + (figure.Carrier?.LinearVelocity.Length() ?? 0) * seconds);
}
