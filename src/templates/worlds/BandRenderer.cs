namespace Drovanite.Templates.Worlds;

/// <summary>Draws a band of scenery across the screen, down to where the next band hides it.</summary>
internal sealed class BandRenderer(Band band, Sprite sprite, BandRenderer? next) : Renderer
{
    /// <summary>How far a layer reaches behind the next, so that no crack opens between them.</summary>
    public const float Overlap = 0.01f;

    /// <summary>The climb after which the bands have sunk most of the way that they ever will.</summary>
    private const float ClimbScale = 45;
    private const float SinkPerParallax = 17;

    /// <summary>Descending lifts the bands less than climbing sinks them, or they would shut out the sky.</summary>
    private const float LiftShare = 0.22f;

    public override Rect Bounds =>
        Rect.Around(Vector2.Zero, new Vector2(2 * Backdrop.HalfWidth, 2)).Transformed(Owner.WorldMatrix);

    public override bool HasSteadyBounds => true;

    public float OpaqueBelow
    {
        get
        {
            var climb = Owner.Position.Y / ClimbScale;
            var sink = climb > 0 ? MathF.Tanh(climb) : LiftShare * MathF.Tanh(climb / LiftShare);
            return band.Height - sink * (0.05f + band.Parallax * SinkPerParallax);
        }
    }

    public override void Draw(DrawList list, in Matrix4x4 worldToPixels, float opacity = 1)
    {
        var toPixels = Owner.WorldMatrix * worldToPixels;
        var tile = sprite.LocalRect;
        var (top, hem) = (OpaqueBelow + tile.Top, OpaqueBelow + tile.Bottom);
        var floor = next is null ? -1 : next.OpaqueBelow - Overlap;
        var bottom = MathF.Max(hem, floor);
        var half = Display.Aspect + Overlap;
        var u = Maths.Wrap((Owner.Position.X * band.Parallax - half) / tile.Width, 1);
        var part = Rect.FromEdges(u, (bottom - hem) / tile.Height, u + 2 * half / tile.Width, 1);
        list.AddSprite(sprite, Rect.FromEdges(-half, bottom, half, top), part, toPixels, Tint(opacity));

        // Below its drawing a band goes on in the colour of its hem.
        if (floor < hem)
            list.AddSprite(sprite, Rect.FromEdges(-half, floor, half, hem), default(Rect), toPixels, Tint(opacity));
    }
}
