/*
 * Steers the bike through a target speed, which presses, drags and the idle timer set and which
 * OnFrame eases the real speed towards. Present supplies the model and starts a rest, as letting
 * go does. After the rest the bike spins on in the direction it was last turning.
 */
namespace Drovanite.Game.Progression;

/// <summary>The turntable. It spins slowly by itself, follows a sideways drag, and rests for a while after one.</summary>
public sealed class BikeRotationBehaviour : Component, IPressHandler, IDragHandler
{
    // Speeds are degrees a second.
    private const float defaultRotationSpeed = 10;
    private const float SpeedPerPixel = -25;
    private const float FastestDrag = 10;
    private const float StillBand = 30;
    private const float Response = 5;

    private static readonly TimeSpan waitTime = TimeSpan.FromSeconds(5);

    private SceneObject? bike;
    private float currentRotationSpeed = defaultRotationSpeed;
    private float bikeRotationSpeed = defaultRotationSpeed;
    private float rotationDir;
    private DateTime? waitStart;

    /// <summary>Turns a model to an angle, and holds it there for the player to look at.</summary>
    public void Present(SceneObject model, float angle)
    {
        bike = model;
        bike.LocalRotation = Turn(angle);
        RotateBikePress(false);
    }

    public void OnPointerDown(PointerEvent pointer) => RotateBikePress(true);

    public void OnPointerUp(PointerEvent pointer) => RotateBikePress(false);

    /// <summary>
    /// A drag of 4 pixels to the right gives -100 degrees a second, and one of 10 or more gives
    /// -250. A pointer within 30 units of the middle halts the bike instead.
    /// </summary>
    public void OnDrag(PointerEvent pointer) =>
        bikeRotationSpeed =
            Math.Abs(Owner.Box.ScreenToLocal(pointer.Position).X) <= StillBand
                ? 0
                : SpeedPerPixel * Math.Clamp(pointer.Delta.X, -FastestDrag, FastestDrag);

    protected override void OnFrame()
    {
        if (waitStart is { } start && Clock.Since(start) > waitTime)
            (waitStart, bikeRotationSpeed) = (null, rotationDir * defaultRotationSpeed);
        // There is no model before Present, and BikePanelBehaviour destroys it when hidden.
        if (!bike.Exists())
            return;

        // At 60 frames a second each frame closes about a twelfth of the gap.
        currentRotationSpeed = Maths.Lerp(currentRotationSpeed, bikeRotationSpeed, Response * Clock.RealDelta);
        bike.LocalRotation = Quaternion.Normalize(bike.LocalRotation * Turn(currentRotationSpeed * Clock.RealDelta));
    }

    private static Quaternion Turn(float degrees) => Maths.Turn(Vector3.UnitY, degrees);

    private void RotateBikePress(bool isPressed)
    {
        bikeRotationSpeed = 0;
        // A press cancels the timer, so the spin cannot resume under a held finger.
        waitStart = isPressed ? null : Clock.Now;
        rotationDir = Maths.Sign(currentRotationSpeed);
    }
}
