/*
 * Closes a track's surface into an outline by following the top and coming back below it from
 * right to left, as a lumpy keel for islands and at an even thickness otherwise.
 */
namespace Drovanite.Baker.Levels;

/// <summary>A track off the ground, and the solid that carries it.</summary>
public sealed record Road(Track Track, Build Build, float Thickness = Road.DeckThickness)
{
    public const float DeckThickness = 0.6f;

    public Solid Solid() => new(Build, [.. Track.Points, .. Build == Build.Island ? Keel() : Underside()]);

    private IEnumerable<GroundPoint> Underside()
    {
        var top = Track.Points;
        for (var i = top.Count - 1; i >= 0; i--)
        {
            // Runs from one neighbour to the other, so that the offset suits both edges at a
            // point.
            var along = top[Math.Min(i + 1, top.Count - 1)].Position - top[Math.Max(i - 1, 0)].Position;
            yield return top[i] with
            {
                Position = top[i].Position - Vector2.Normalize(along).Left * Thickness,
            };
        }
    }

    private IEnumerable<GroundPoint> Keel()
    {
        var top = Track.Points;
        var (left, right) = (top[0].Position.X, top[^1].Position.X);
        var lowest = Profile.Of(left, right, x => Track.At(x).Position.Y).Lowest(1.2f).Blurred(1.2f);
        for (var x = right - 0.02f; x > left; x -= Track.Spacing / 2)
        {
            var inset = MathF.Min(x - left, right - x);
            var lumps = 0.8f + 0.25f * MathF.Abs(MathF.Sin(x * 0.55f)) + 0.12f * MathF.Sin(x * 0.21f + 1);
            // About 0.5 at either tip, nearing the full lumpy thickness inland; at a thickness of
            // 3.5, 63 percent of the gain is reached 2.1 from a tip.
            var depth = 0.5f + (Thickness - 0.5f) * lumps * (1 - MathF.Exp(-inset / (0.6f * Thickness)));
            yield return new GroundPoint(new(x, lowest.At(x) - depth), top[0].Piece, Bare: true);
        }
    }
}
