/*
 * Draws a sprite as a grid of three by three cells, cut where its borders end. Draw settles the
 * area and colour, and DrawSlices pairs each cell of the area with the matching cell of the
 * sprite. A partial fill cuts cells off at its edge instead of squeezing the picture.
 */
namespace Drovanite.Engine.UI;

/// <summary>A sprite stretched over a box. The borders of a sliced sprite keep their size.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite into the box and does not stretch it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>How much of the picture shows, 0..1.</summary>
    public float Fill { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    internal override void Draw(DrawList list, in Stamp stamp)
    {
        if (
            Sprite is not { } sprite
            || stamp.Area.IsEmpty
            || !stamp.Area.Transformed(stamp.ToPixels).Overlaps(list.Clip)
        )
            return;

        var area = stamp.Area;
        // The smaller ratio wins: a 50 by 50 sprite in a 200 by 100 box is scaled by 2, to 100 by
        // 100, and centred.
        if (KeepAspect)
            area = Rect.Around(
                area.Center,
                sprite.Size * Math.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y)
            );

        var color = Color * stamp.Tint;
        DrawSlices(list, sprite, area, stamp.ToPixels, color, additive: false);
        // A second, additive pass over the same cells brightens the picture by the highlight's
        // share of its alpha.
        if (stamp.Highlight > 0)
            DrawSlices(list, sprite, area, stamp.ToPixels, color.WithAlpha(color.A * stamp.Highlight), additive: true);
    }

    private void DrawSlices(DrawList list, Sprite sprite, Rect area, in Matrix4x4 toPixels, Color color, bool additive)
    {
        var low = new Vector2(sprite.Slice.Left, sprite.Slice.Bottom);
        var high = new Vector2(sprite.Slice.Right, sprite.Slice.Top);

        // Borders that do not fit shrink alike on both axes, so that round corners stay round.
        var room = area.Size / (low + high);
        // Borders of 20 and 20 in a width of 30 give 0.75, so each takes 15 and the middle column
        // is empty. Without borders the division yields infinity, and 1 wins.
        var shrink = Math.Min(1, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * shrink, area.Max - high * shrink, area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];

        var filled = FilledPart(area);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = Cell(cuts, column, row);
                var shown = cell.Intersect(filled);
                // Also keeps cells of no size away from the division below.
                if (shown.IsEmpty)
                    continue;

                var part = Cell(parts, column, row);
                // Half of a cell shown takes half of its part of the sprite, so the scale stays
                // the same.
                var partPerUnit = part.Size / cell.Size;
                part = new Rect(part.Min + (shown.Min - cell.Min) * partPerUnit, shown.Size * partPerUnit);
                list.AddSprite(sprite, shown, part, toPixels, color, additive);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.FromEdges(cuts[column].X, cuts[row].Y, cuts[column + 1].X, cuts[row + 1].Y);

    private Rect FilledPart(Rect area)
    {
        // Left and Down move the origin as well, to keep the right or top edge in place.
        var size = area.Size * Maths.Clamp01(Fill);
        return FillDirection switch
        {
            FillDirection.Right => area with { Width = size.X },
            FillDirection.Left => area with { X = area.Right - size.X, Width = size.X },
            FillDirection.Up => area with { Height = size.Y },
            _ => area with { Y = area.Top - size.Y, Height = size.Y },
        };
    }
}
