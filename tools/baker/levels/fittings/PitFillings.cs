/*
 * Fills the holes of a finished course and lays panes along glass and ice roads. Place goes
 * through the pieces first and gives each pit the zone of its kind, with nothing for the kinds it
 * doesn't name, then hands each glass or ice road to Panes. It reads the course's pieces and
 * roads, so these must be complete before it runs.
 */
namespace Drovanite.Baker.Levels;

/// <summary>What lies in holes and over them: spikes, water, death, and floors of glass.</summary>
public static class PitFillings
{
    /// <summary>How far water stands below its banks.</summary>
    public const float Freeboard = 0.2f;

    /// <summary>Low enough for a bike that falls short to be seen falling.</summary>
    private const float DeathDepth = 12;

    public static float DragOf(Pit pit) => pit.Kills ? 4 : 2;

    public static void Place(Draft level)
    {
        foreach (var piece in level.Course.Pieces)
        {
            if (piece.Pit is not { } pit)
                continue;

            // Zones reach one unit past each rim, so that they leave no gap at the walls.
            var (left, right, floor) = (piece.Start.X - 1, piece.End.X + 1, piece.Rim - pit.Depth);
            var (middle, surface) = ((left + right) / 2, piece.Rim - Freeboard);
            if (pit.Kind == PitKind.Spikes)
                level.Place("SpikeZone", new(middle, floor), 0, new Vector2(piece.Width, 1));
            else if (pit.Kind == PitKind.Death)
                level.PlaceZone("DeathZone", Rect.FromEdges(left, floor, right, piece.Rim - DeathDepth));
            else if (pit.Kind == PitKind.Water)
                level
                    .Place("WaterZone", new(middle, surface), 0, new Vector2(right - left, surface - floor + 0.3f))
                    .Script(nameof(PSWater), new() { ["force"] = DragOf(pit) });
        }

        // Only the piece of the road's first point is covered, so such a road is taken to be a
        // single piece.
        foreach (var road in level.Course.Roads.Where(road => road.Build is Build.Glass or Build.Ice))
            Panes(level, road.Track.Points[0].Piece, road.Build == Build.Ice ? "IceWall" : "Glass");
    }

    private static void Panes(Draft level, Piece bridge, string template)
    {
        // Rounding up keeps panes from being stretched: a width of 20 gives four panes of 5, each
        // at scale 0.83.
        var count = (int)MathF.Ceiling(bridge.Width / Hazards.PaneHeight);
        var length = bridge.Width / count;
        for (var i = 0; i < count; i++)
        {
            // The quarter turn lays the upright template flat, so its height runs along the
            // bridge.
            level
                .Place(
                    template,
                    bridge.Start + new Vector2(i * length, -0.25f),
                    -90,
                    new Vector2(1, length / Hazards.PaneHeight)
                )
                .Script(nameof(PSGlass), new() { ["lifeAfterExplosion"] = 0.5f, ["animateOnCollision"] = false });
        }
    }
}
