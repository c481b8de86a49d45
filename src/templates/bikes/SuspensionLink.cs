namespace Drovanite.Templates.Bikes;

/// <summary>Keeps a fork tube or swing arm between its mount on the frame and a wheel's axle, as the wheel moves.</summary>
public sealed class SuspensionLink : Component
{
    private readonly SceneObject wheel = null!;
    private readonly Vector2 mount;
    private readonly Vector2 restingAxle;
    private readonly bool ridesOnAxle;

    /// <param name="ridesOnAxle">Whether the part is fixed to the axle and slides at the mount, or the other way round.</param>
    public SuspensionLink(SceneObject wheel, Vector2 mount, bool ridesOnAxle) =>
        (this.wheel, this.mount, this.ridesOnAxle, restingAxle) = (wheel, mount, ridesOnAxle, wheel.LocalPosition.XY());

    private SuspensionLink() { }

    protected override void OnLateFrame()
    {
        var axle = wheel.LocalPosition.XY();
        var turn = (axle - mount).Angle() - (restingAxle - mount).Angle();

        // The part is drawn in its resting place on the bike, so it has to turn about its fixed end.
        var (fixedEnd, drawnAt) = ridesOnAxle ? (axle, restingAxle) : (mount, mount);
        Owner.LocalPosition = (fixedEnd - drawnAt.Rotated(turn)).WithZ(0);
        Owner.LocalAngle = turn;
    }
}
