/*
 * Builds shapes with flat faces: a rounded box, and plates cut from an outline in the x-y plane.
 * The box comes straight from a skin of rings. Both plates first pass their corners through
 * Rounded, which fixes the counter-clockwise order that Inset relies on, and fill their faces with
 * Flat.
 */
namespace Drovanite.Templates.Models;

internal static partial class Shapes
{
    /// <summary>A box around the origin whose edges are all rounded.</summary>
    public static Shape Block(float length, float height, float width, float rounding = 5)
    {
        // Half the box less the rounding, so the rounding must not exceed half of the smallest
        // measure, or the corners cross over. A box 4 long can take 1.9.
        var core = new Vector3(length, height, width) / 2 - new Vector3(rounding);
        // A ball cut into eighths that are pulled apart: each quarter turn has a point at both of its ends.
        const int perQuarter = 3;
        return Shape.Skin(
            2 * perQuarter + 2,
            4 * perQuarter,
            (ring, side) =>
            {
                // The first and last rings copy the row beside them but lie on the y axis, which
                // closes bottom and top: ring 0 clamps to row 0 and ring 7 to row 5.
                var row = Math.Clamp(ring - 1, 0, 2 * perQuarter - 1);
                var (around, up) = (Along(side), Along(row).Rotated(-90));
                var corner = Maths.Direction(45 + 90 * (side / perQuarter));
                var offset = core * new Vector3(Maths.Sign(corner.X), row < perQuarter ? -1 : 1, Maths.Sign(corner.Y));
                var point = offset + rounding * new Vector3(up.X * around.X, up.Y, up.X * around.Y);
                return row == ring - 1 ? point : new(0, point.Y, 0);
            }
        );

        // Steps 0 to 5 give 0, 45, 90, 90, 135 and 180 degrees; the flat faces span the doubled
        // angles.
        static Vector2 Along(int step) =>
            Maths.Direction(90f * (step / perQuarter) + 90f * (step % perQuarter) / (perQuarter - 1));
    }

    /// <summary>An outline seen from the side, with rounded corners, given a thickness and bevelled on both faces.</summary>
    public static Shape Slab(float thickness, params (float X, float Y)[] corners)
    {
        var outline = Rounded(corners);
        // Capped at half the thickness, so the rings stay in order: 3 thick gives z = -1.5, -0.45,
        // 0.45 and 1.5.
        var bevel = Math.Min(thickness / 2, 3);
        (float Inset, float Z)[] rings =
        [
            (bevel * 0.7f, -thickness / 2),
            (0, bevel * 0.7f - thickness / 2),
            (0, thickness / 2 - bevel * 0.7f),
            (bevel * 0.7f, thickness / 2),
        ];
        var edge = Shape.Skin(
            rings.Length,
            outline.Length,
            (ring, i) => Inset(outline, i, rings[ring].Inset).WithZ(rings[ring].Z)
        );
        return edge + Flat(edge.Points[^outline.Length..]).BothSides();
    }

    /// <summary>The flat part of a slab's face, looking towards +z.</summary>
    public static Shape Sheet(params (float X, float Y)[] corners)
    {
        var outline = Rounded(corners);
        return Flat([.. outline.Select((_, i) => Inset(outline, i, 1.5f).WithZ(0))]);
    }

    private static Shape Flat(Vector3[] outline) => new Shape(outline, Triangulator.Triangulate(outline)).FacingAway();

    /// <summary>The outline with its corners rounded, counter-clockwise.</summary>
    private static Vector2[] Rounded((float X, float Y)[] corners)
    {
        const float reach = 7;
        List<Vector2> outline = [];
        var area = 0f;
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = Corner(i);
            // Each cut takes 7 but at most 0.3 of the edge, so the cuts of neighbouring corners
            // cannot meet: an edge of 10 loses 3, one of 70 loses 7.
            var (from, to) = (Towards(Corner(i - 1)), Towards(Corner(i + 1)));
            outline.AddRange([from, (from + 2 * corner + to) / 4, to]);
            area += Vector2.Cross(corner, Corner(i + 1));

            Vector2 Towards(Vector2 other) =>
                Vector2.Lerp(corner, other, Math.Min(0.3f, reach / Vector2.Distance(corner, other)));
        }

        // The sum is twice the signed area, so it is negative when the corners were given
        // clockwise.
        if (area < 0)
            outline.Reverse();
        return [.. outline];

        Vector2 Corner(int i) =>
            new(corners[(i + corners.Length) % corners.Length].X, corners[(i + corners.Length) % corners.Length].Y);
    }

    private static Vector2 Inset(Vector2[] outline, int i, float distance)
    {
        // The line between both neighbours stands in for the edge; a quarter turn to its left
        // points inwards because the outline runs counter-clockwise.
        var heading = outline[(i + 1) % outline.Length] - outline[(i + outline.Length - 1) % outline.Length];
        return outline[i] + heading.Normalized().Rotated(90) * distance;
    }
}
