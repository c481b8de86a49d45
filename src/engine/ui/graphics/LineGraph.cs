namespace Drovanite.Engine.UI;

/// <summary>A line through points that are given from 0 to 1 across its box.</summary>
public sealed class LineGraph : Graphic
{
    public Vector2[] Points { get; set; } = [];
    public float Thickness { get; set; } = 5;

    // Between two points run three strips: the solid core, and on each side a pixel that fades to smooth the edge.
    private static ReadOnlySpan<int> Strips => [0, 1, 5, 0, 5, 4, 1, 2, 6, 1, 6, 5, 2, 3, 7, 2, 7, 6];

    internal override void Draw(DrawList list, in Stamp stamp)
    {
        var color = Color * stamp.Tint;
        var half = Vector2.TransformNormal(new Vector2(Thickness / 2, 0), stamp.ToPixels).Length();
        Span<Vertex> corners = stackalloc Vertex[8];
        for (var i = 0; i < Points.Length; i++)
        {
            var point = PixelAt(i, stamp);
            var heading = (
                (point - PixelAt(i - 1, stamp)).Normalized() + (PixelAt(i + 1, stamp) - point).Normalized()
            ).Normalized();
            var side = new Vector2(-heading.Y, heading.X);

            corners[4..].CopyTo(corners);
            corners[4] = new Vertex(point - side * (half + 0.5f), Vector2.Zero, Color.Clear);
            corners[5] = new Vertex(point - side * (half - 0.5f), Vector2.Zero, color);
            corners[6] = new Vertex(point + side * (half - 0.5f), Vector2.Zero, color);
            corners[7] = new Vertex(point + side * (half + 0.5f), Vector2.Zero, Color.Clear);
            if (i > 0)
                list.AddTriangles(Texture.White, corners, Strips);
        }
    }

    private Vector2 PixelAt(int index, in Stamp stamp) =>
        Vector2.Transform(
            stamp.Area.Min + Points[Math.Clamp(index, 0, Points.Length - 1)] * stamp.Area.Size,
            stamp.ToPixels
        );
}
