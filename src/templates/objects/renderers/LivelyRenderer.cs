namespace Drovanite.Templates.Objects;

/// <summary>
/// A picture that works out its own motion from the time while it is being drawn. It has no state to update, so it
/// costs nothing off screen, and it keeps moving while the ride waits for the throttle.
/// </summary>
public abstract class LivelyRenderer : Renderer
{
    private const float LagPerUnit = 0.06f;

    public override Rect Bounds => LocalArea.Transformed(Owner.WorldMatrix);

    public override bool HasSteadyBounds => true;

    /// <summary>All that it may cover while it moves, the same at all times.</summary>
    protected abstract Rect LocalArea { get; }

    /// <summary>In seconds. Neighbours lag a little behind each other, so that a wave runs along a row of them.</summary>
    protected double Time => Clock.SceneryTime - Owner.Position.X * LagPerUnit;

    /// <summary>The object's place and turn without its stretch, for pictures that fill a zone at their own size.</summary>
    protected Matrix4x4 UnstretchedPose =>
        Matrix4x4.CreateFromQuaternion(Owner.Rotation) * Matrix4x4.CreateTranslation(Owner.Position);

    /// <summary>Swings between -1 and 1.</summary>
    protected float Swing(float period, float phase = 0) => (float)Math.Sin(Math.Tau * (Time / period + phase));
}
