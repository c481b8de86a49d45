namespace Drovanite.Templates.Objects;

/// <summary>
/// A body of water below a row of travelling waves. Its object's scale is its width and depth. It draws only the
/// columns that fall on the picture, so that a wide pool costs what its stretch on the screen does.
/// </summary>
public sealed class WaterRenderer(Sprite foam, Color shallow, Color deep) : LivelyRenderer
{
    private const float ColumnWidth = 0.4f;
    private const float WaveHeight = 0.09f;
    private const float FoamAbove = 0.1f;

    // The textures and their sharpness are the same all along the row, so a few columns show a survey all it needs.
    private const int SurveyedColumns = 4;

    /// <summary>Shifts the waves, so that two layers of one pool do not move as one.</summary>
    public float Phase { get; init; }

    /// <summary>The width over which it fades out at either end, where it overlaps the banks.</summary>
    public float Feather { get; init; }

    protected override Rect LocalArea => new(-0.5f, -1, 1, 1.5f);

    private Vector2 Size => Owner.WorldScale.XY();

    private int Columns => Math.Max(1, (int)(Size.X / ColumnWidth));

    public override void Draw(DrawList list, in Matrix4x4 worldToPixels, float opacity = 1)
    {
        var toPixels = UnstretchedPose * worldToPixels;
        var columns = Columns;
        var (first, last) = SeenStretch.Items(list.Clip, toPixels, columns, columns / Size.X, columns / 2f);
        DrawColumns(list, toPixels, opacity, first, last);
    }

    public override void Survey(DrawList list, in Matrix4x4 worldToPixels)
    {
        // From the middle, where no end fades them out.
        var first = Math.Max(0, Columns / 2 - SurveyedColumns / 2);
        DrawColumns(list, UnstretchedPose * worldToPixels, 1, first, Math.Min(Columns, first + SurveyedColumns));
    }

    private void DrawColumns(DrawList list, in Matrix4x4 toPixels, float opacity, int first, int last)
    {
        var size = Size;
        var columns = Columns;

        var body = new Ribbon(list, Sprite.White, toPixels);
        for (var column = first; column <= last; column++)
        {
            var (x, top, tint) = Column(column);
            body.Add(x, -size.Y, top, 0.5f, deep * tint, shallow * tint);
        }

        var surface = new Ribbon(list, foam, toPixels);
        for (var column = first; column <= last; column++)
        {
            var (x, top, tint) = Column(column);
            surface.Add(x, top + FoamAbove - foam.LocalRect.Height, top + FoamAbove, 0.5f, tint, tint);
        }

        (float X, float Top, Color Tint) Column(int column)
        {
            var x = size.X * ((float)column / columns - 0.5f);
            var inset = size.X / 2 - MathF.Abs(x);
            var wave = 0.65f * Swing(1.7f, Phase + x / 3.4f) + 0.35f * Swing(1.1f, Phase - x / 2.1f);
            var top = WaveHeight * (wave * Maths.Clamp01(inset) - 1);
            return (x, top, Tint(opacity * (Feather > 0 ? Maths.Clamp01(inset / Feather) : 1)));
        }
    }
}
