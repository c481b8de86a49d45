namespace Drovanite.Baker.Levels;

/// <summary>A statement that puts something on a piece, and the places on that piece that its options name.</summary>
public sealed record Fitting(Statement Statement, Piece Piece)
{
    public float X(string option = "at", float fallbackShare = 0.5f) =>
        Piece.Start.X + Statement.Along(option, MathF.Max(Piece.Width, 0), fallbackShare);

    /// <summary>The range that "from" and "to" name; the whole piece without them.</summary>
    public (float Left, float Right) Range()
    {
        var (left, right) = (X("from", 0), X("to", 1));
        return right > left ? (left, right) : throw Statement.Error("covers no length here");
    }

    /// <summary>The surface at "at", and its angle.</summary>
    public (Vector2 Position, float Angle) Footing(float fallbackShare = 0.5f)
    {
        var (position, direction) = Piece.Track.At(X("at", fallbackShare));
        return (position, direction.Angle());
    }

    /// <summary>The height from which things in the air are measured: the surface, or over a hole the line between its rims.</summary>
    public float BaseAt(float x) =>
        Piece.Pit is null
            ? Piece.Track.At(x).Position.Y
            : float.Lerp(Piece.Start.Y, Piece.End.Y, (x - Piece.Start.X) / Piece.Width);

    /// <summary>A box over the range. With an "up" it floats that far above the piece; without, it reaches down to it.</summary>
    public Rect Area(float height, float? up = null)
    {
        var (left, right) = Range();
        var bases = Enumerable.Range(0, 9).Select(i => BaseAt(float.Lerp(left, right, i / 8f))).ToList();
        height = Statement.Option("height", 1, 200) ?? height;
        return (Statement.Option("up") ?? up) is { } lift
            ? new Rect(left, bases.Max() + lift, right - left, height)
            : Rect.FromEdges(left, bases.Min() - MathF.Min(Piece.Pit?.Depth ?? 0, 5), right, bases.Max() + height);
    }
}
