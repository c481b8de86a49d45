/*
 * Runs the physics simulation for a set number of frames and checks where bodies and joints end
 * up. PhysicsTest supplies the helpers that place things and step the frames. Expected values
 * follow from steps of 1/60 second, gravity, and balls of radius 0.5; most have a tolerance, but
 * the restart test demands equal bits.
 */
namespace Drovanite.Engine.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void Mass_and_inertia_survive_changes_of_kind_and_shape()
    {
        var body = Ball(0, 0);
        (body.Mass, body.Inertia, body.CenterOfMass, body.GravityScale) = (2, 3, new Vector2(0, 1), 0);
        // Switches all three on and then off, with a frame after each so that the simulation takes
        // up the change. The body ends free to move and turn, with its collider disabled.
        foreach (var on in (bool[])[true, false])
        {
            (body.Kinematic, body.FixedRotation, body.Owner.Get<Collider>().Enabled) = (on, on, on);
            Frames();
        }

        body.AddForce(new Vector2(120, 0));
        body.AddTorque(180);
        Frames(2);

        // The force acts for one step although two are run: 120 / 2 / 60 = 1. Likewise the torque
        // gives 180 / 3 / 60 = 1 radian a second.
        Assert.Equal(1, body.Velocity.X, 0.001);
        Assert.Equal(float.RadiansToDegrees(1), body.AngularVelocity, 0.01);
    }

    [Fact]
    public void Wheels_follow_their_parent_when_it_is_moved_and_stay_within_their_travel_on_a_hard_landing()
    {
        Ground();
        var cart = Cart();
        Frames(10);

        // Only the cart is moved; its wheels are bodies of their own and have to be brought along.
        cart.Position = new Vector2(50, 40);
        var highest = 0f;
        for (var frame = 0; frame < 240; frame++)
        {
            Frames();
            highest = Math.Max(highest, cart.Owner.Children[0].LocalPosition.Y);
        }

        // The lower bound shows that the landing did press the wheel up into the cart, and the
        // upper one that it stopped within its travel.
        Assert.InRange(highest, 0.2, 0.45);
        // The first wheel is anchored at x = -1, hence 50 - 1 = 49, and a wheel of radius 0.5
        // rests with its centre at 0.5.
        Assert.Equal(49, cart.Owner.Children[0].Position.X, 0.2);
        Assert.Equal(0.5, cart.Owner.Children[0].Position.Y, 0.03);
    }

    [Fact]
    public void A_restart_repeats_a_run_to_the_last_bit()
    {
        Place("Hills", 0, 0).Add(new EdgeCollider(Enumerable.Range(-9, 900).Select(x => new Vector2(x, Hill(x)))));
        var cart = Cart();

        var first = Run(400);
        // A run of another length, and then a new collider far away, leave different traces
        // behind, which Restart must keep out of the next run.
        Run(123);
        Place("Elsewhere", -500, 0).Add(PolygonCollider.Box(1, 1));

        // Compares floats without tolerance: any state that outlives the restart would grow into a
        // difference over 400 frames.
        Assert.Equal(first, Run(400));

        static float Hill(int x) => MathF.Sin(x * 0.3f) - 1;

        (Vector2, float) Run(int frames)
        {
            Simulation.Restart();
            (cart.Position, cart.Rotation) = (new Vector2(0, 1), 0);
            cart.Stop();
            // Wheels keep their own place and speed, so each goes back to its anchor and is
            // stopped as well. Anything moving that is added to the cart must be reset here too.
            foreach (var joint in cart.Owner.GetAll<WheelJoint>())
            {
                (joint.Connected!.Owner.LocalPosition, joint.Connected.Owner.LocalAngle) = (joint.Anchor.WithZ(0), 0);
                joint.Connected.Stop();
            }

            for (var frame = 0; frame < frames; frame++)
            {
                // A force lasts for one step, so it is added anew each frame.
                cart.AddForce(new Vector2(20, 0));
                Frames();
            }

            return (cart.Position, cart.Rotation);
        }
    }

    [Fact]
    public void A_hinge_counts_whole_turns_of_a_driven_wheel()
    {
        var wheel = Ball(3, 3);
        var hinge = Place("Axle", 3, 3).Add(new HingeJoint(wheel) { MotorSpeed = -400, MotorTorque = 1000 });

        Frames(60);

        Assert.Equal(-400, hinge.Speed, 0.1);
        // One second at -400 degrees a second. The angle goes past a full turn and is not wrapped
        // to -40.
        Assert.Equal(-400, hinge.Angle, 1.0);
        Assert.Equal(3, wheel.Position.Y, 0.01);
    }

    [Fact]
    public void A_hinge_holds_its_limits_even_whole_turns_away_and_lets_go_with_its_body()
    {
        var arm = Ball(2, 0);
        Place("Shoulder", 0, 0).Add(new HingeJoint(arm) { Limits = (-30, 10) });
        arm.Rotation = 720;

        Frames(120);
        // The limits apply around the nearest whole turn: gravity pulls the arm down to 720 - 30 =
        // 690, not back to -30.
        Assert.Equal(690, arm.Rotation, 2.5);

        arm.Owner.Active = false;
        // A frame with the arm switched off lets the simulation drop it; once back, it must hang
        // on the hinge again at distance 2.
        Frames();
        arm.Owner.Active = true;
        Frames(30);
        Assert.Equal(2, arm.Position.Length(), 0.02);
    }

    [Fact]
    public void A_hinge_between_two_bodies_placed_by_hand_holds_once_one_of_them_falls()
    {
        var shoulder = Place("Shoulder", 0, 0).Add(new Body { Kinematic = true });
        var arm = Ball(2, 0);
        arm.Kinematic = true;
        shoulder.Owner.Add(new HingeJoint(arm));
        Frames(30);
        Assert.Equal(new Vector2(2, 0), arm.Position);

        // Neither body could be moved by the joint until now, so the hinge has to take hold when
        // the arm becomes free.
        arm.Kinematic = false;
        Frames(30);
        Assert.Equal(2, arm.Position.Length(), 0.02);
        Assert.True(arm.Position.Y < -1, $"The arm hangs at {arm.Position}.");
    }

    private static Body Cart()
    {
        var cart = Place("Cart", 0, 1).With(PolygonCollider.Box(1, 0.2f, new Vector2(0, 0.4f)));
        var body = cart.Add(new Body { Inertia = 1 });
        foreach (var x in (float[])[-1, 1])
        {
            var wheel = Ball(x, 0);
            wheel.Mass = 0.2f;
            // The wheel keeps (x, 0) as its local position, which matches the anchor below, so the
            // joint starts unstrained.
            wheel.Owner.SetParent(cart);
            cart.Add(new WheelJoint(wheel) { Anchor = new Vector2(x, 0) });
        }

        return body;
    }
}
