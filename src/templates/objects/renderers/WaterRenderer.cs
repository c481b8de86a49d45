namespace Drovanite.Templates.Objects;

/// <summary>A body of water below a row of travelling waves. Its object's scale is its width and depth.</summary>
public sealed class WaterRenderer(Sprite foam, Color shallow, Color deep) : LivelyRenderer
{
    private const float ColumnWidth = 0.4f;
    private const float WaveHeight = 0.09f;
    private const float FoamAbove = 0.1f;

    /// <summary>Shifts the waves, so that two layers of one pool do not move as one.</summary>
    public float Phase { get; init; }

    /// <summary>The width over which it fades out at either end, where it overlaps the banks.</summary>
    public float Feather { get; init; }

    protected override Rect LocalArea => new(-0.5f, -1, 1, 1.5f);

    public override void Draw(DrawList list, in Matrix4x4 worldToPixels, float opacity = 1)
    {
        var size = Owner.WorldScale.XY();
        var toPixels = UnstretchedPose * worldToPixels;
        var columns = Math.Max(1, (int)(size.X / ColumnWidth));

        var body = new Ribbon(list, Sprite.White, toPixels);
        for (var column = 0; column <= columns; column++)
        {
            var (x, top, tint) = Column(column);
            body.Add(x, -size.Y, top, 0.5f, deep * tint, shallow * tint);
        }

        var surface = new Ribbon(list, foam, toPixels);
        for (var column = 0; column <= columns; column++)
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
