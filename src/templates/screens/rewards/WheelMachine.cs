/*
 * Builds two hinged bodies, a wheel ringed with pegs and a pointer hanging from above, that push
 * against each other through their colliders. WheelOfFortuneBehaviour on the parent runs the spin.
 * Resistance and spring come from the joints' motors, as the material has neither friction nor
 * bounce and gravity is off.
 */
namespace Drovanite.Templates.Screens;

/// <summary>
/// The unseen bodies behind the wheel of fortune, in hundreds of canvas units. The wheel's inertia and friction and the
/// pointer's spring are tuned together, so that it coasts a little less than a turn and stops just past a peg.
/// </summary>
internal static class WheelMachine
{
    public const float PointerHeight = 2.96f;

    private const int Pegs = 16;
    /// <summary>
    /// The pointer's tip hangs at 2.96 - 0.66 = 2.3, while a peg spans 2.29 to 2.43 from the
    /// centre, so a passing peg catches it. Changing one of these lengths alone can lose that
    /// contact.
    /// </summary>
    private const float PegCircle = 2.36f;
    private const float PegRadius = 0.07f;
    private const float WheelInertia = 2900;
    private const float WheelFriction = 400;
    private const float PointerLength = 0.66f;
    private const float PointerInertia = 0.1f;
    private const float PointerSpring = 60;

    private static readonly PhysicsMaterial Polished = new(Friction: 0, Bounce: 0);

    public static SceneObject Build()
    {
        var wheel = Hinged("Wheel", WheelInertia);
        for (var peg = 0; peg < Pegs; peg++)
        {
            // Pegs are spread evenly from the right: peg 0 is at (2.36, 0), peg 4 at the top.
            var (sin, cos) = MathF.SinCos(MathF.Tau * peg / Pegs);
            wheel.Add(
                new CircleCollider(PegRadius) { Center = PegCircle * new Vector2(cos, sin), Material = Polished }
            );
        }

        Vector2[] blade = [new(-0.1f, 0), new(0, -PointerLength), new(0.1f, 0)];
        var pointer = Hinged("Pointer", PointerInertia)
            .With(new PolygonCollider(blade) { Material = Polished }, new Ticking());
        // Must match the joint's anchor below, as the blade's corners are measured from the hinge.
        pointer.LocalPosition = new Vector3(0, PointerHeight, 0);

        return new SceneObject("WheelOfFortune")
            .Containing(wheel, pointer)
            .With(
                new HingeJoint(wheel.Get<Body>()) { MotorTorque = WheelFriction },
                new HingeJoint(pointer.Get<Body>())
                {
                    Anchor = new Vector2(0, PointerHeight),
                    Limits = (0, 70),
                    MotorSpeed = -900,
                    MotorTorque = PointerSpring,
                },
                new WheelOfFortuneBehaviour()
            );
    }

    /// <summary>
    /// The centre of mass lies on the hinge, so that neither body is pulled round by its own
    /// weight.
    /// </summary>
    private static SceneObject Hinged(string name, float inertia) =>
        new SceneObject(name) { Layer = Layers.UI }.With(
            new Body
            {
                Mass = 20,
                Inertia = inertia,
                CenterOfMass = Vector2.Zero,
                GravityScale = 0,
                CanSleep = false,
                Swept = false,
            }
        );

    private sealed class Ticking : Component, ICollisionListener
    {
        /// <summary>
        /// Sounds once as a contact begins, not for as long as it lasts.
        /// </summary>
        public void OnCollisionBegan(Collision hit) => SoundManager.Play("WheelTick");
    }
}
