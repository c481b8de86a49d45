namespace Drovanite.Baker.Levels;

/// <summary>What every level has without asking: its start, its finish and the corners of its overview.</summary>
public static class Landmarks
{
    /// <summary>Where a bike is put down, from the ground.</summary>
    public static readonly Vector2 AxleHeight = new(0, 0.6f);

    public static void Place(Draft level)
    {
        level.Place("StartZone", Course.Start + AxleHeight);
        level.Place("StartGate", Course.Start + new Vector2(3.5f, 0));
        level.Place("Finish", level.Course.Finish);

        var surfaces = level.Course.Pieces.Select(piece => piece.Start).DefaultIfEmpty().ToList();
        foreach (var point in new[] { surfaces.MinBy(point => point.Y), surfaces.MaxBy(point => point.Y) })
            level.PlaceZone("UnzoomBoundsExtender", Rect.Around(point, Vector2.One));
    }
}
