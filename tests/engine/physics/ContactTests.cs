/*
 * Checks which contacts the simulation reports, and what its queries find. A Witness on an object
 * writes down what it hears as lines such as "hit Ground" or "enter Ball" and counts the stays, so
 * tests step some frames and compare the whole list; a report too many fails like a missing one.
 */
namespace Drovanite.Engine.Tests;

public sealed class ContactTests : PhysicsTest
{
    [Fact]
    public void Rolling_over_many_edges_is_one_collision_that_ends_when_the_ground_is_switched_off()
    {
        var ground = Ground();
        var ball = Ball(0, 0.5f);
        var witness = ball.Owner.Add<Witness>();
        ball.Velocity = new Vector2(20, 0);

        Frames(60);
        ground.Enabled = false;
        Frames();

        // Passing from edge to edge must not report anew, and switching the collider off must
        // still report the end.
        Assert.Equal(["hit Ground", "part Ground"], witness.Heard);
        Assert.Equal(1, witness.LastHit.Normal.Y, 0.001);
    }

    [Fact]
    public void A_force_added_on_contact_acts_in_the_next_step()
    {
        Ground();
        var ball = Ball(0, 0.6f);
        ball.Owner.Add(new Witness { OnFirstTouch = () => ball.AddForce(new Vector2(0, 600)) });

        Frames(30);

        // At rest the ball's centre would stay near 0.5, so this height shows that a force added
        // inside the callback was not lost.
        Assert.True(ball.Position.Y > 2);
    }

    [Fact]
    public void A_fast_body_is_noticed_by_a_thin_trigger()
    {
        var gate = Place("Gate", 5.75f, 0).With(new EdgeCollider([new(0, -9), new(0, 9)]) { IsTrigger = true });
        var witness = gate.Add<Witness>();
        // At 90 units a second the ball moves 1.5 a step, through x = 5 and 6.5. With radius 0.5
        // it reaches to 5.5 and then starts from 6, so it touches the gate at 5.75 in neither
        // place and the path between must be checked.
        Ball(0.5f, 0).Velocity = new Vector2(90, 0);

        Frames(10);

        Assert.Equal(["enter Ball", "leave Ball"], witness.Heard);
    }

    [Fact]
    public void A_trigger_moved_by_hand_stays_in_a_concave_zone_only_where_the_zone_is()
    {
        // A U shape whose slot runs from x = 3 to 6 above y = 3. The probe starts in the left arm
        // and moves into the slot, inside the outline's bounding box but outside the zone itself.
        Vector2[] cup = [new(0, 0), new(9, 0), new(9, 9), new(6, 9), new(6, 3), new(3, 3), new(3, 9), new(0, 9)];
        var witness = Place("Cup", 0, 0).With(new PolygonCollider(cup) { IsTrigger = true }).Add<Witness>();
        var probe = Place("Probe", 1.5f, 5).With(new Body { Kinematic = true }, PolygonCollider.Box(1, 1));
        probe.Get<Collider>().IsTrigger = true;

        Frames(3);
        probe.Position = new Vector3(4.5f, 5, 0);
        Frames(3);

        Assert.Equal(["enter Probe", "leave Probe"], witness.Heard);
        // Stays are counted in the three frames before the move and in none after it.
        Assert.Equal(3, witness.Stays);
    }

    [Fact]
    public void A_listener_may_restart_the_simulation()
    {
        var ball = Ball(0, 0);
        var witness = ball.Owner.Add(new Witness { OnFirstTouch = Simulation.Restart });
        Place("A", 0, 0).Add(new CircleCollider { IsTrigger = true });
        Place("B", 0, 0).Add(new CircleCollider { IsTrigger = true });

        Frames();

        // The restart comes in the middle of the reports, with two triggers touching the ball. One
        // enter and its leave are heard; the names are cut off because either trigger may come
        // first.
        Assert.Equal(["enter", "leave"], witness.Heard.Select(line => line[..5]));
        Assert.Equal(0, witness.Stays);
    }

    [Fact]
    public void Other_layers_and_ignored_pairs_fall_through()
    {
        var ground = Ground();
        Body[] balls = [Ball(0, 0.5f), Ball(5, 0.5f), Ball(10, 0.5f)];
        // Lets the balls settle on the ground first, so that the new layer and the ignored pair
        // must also end contacts that already exist.
        Frames(5);

        balls[1].Owner.Layer = 20;
        ground.Ignore(balls[2].Owner.Get<Collider>());
        Frames(60);

        Assert.Equal([true, false, false], balls.Select(ball => ball.Position.Y > 0));
    }

    [Fact]
    public void Queries_find_each_collider_once_and_rays_sort_them_by_distance()
    {
        var ground = Ground();
        var ball = Ball(4, 2).Owner.Get<Collider>();
        List<RayHit> hits = [];
        List<Collider> found = [];

        // No frame has run yet, so queries must see colliders that were just placed. The ray
        // starts at y = 5 and meets the top of the ball at 2.5 and the ground at 0, hence the
        // distances 2.5 and 5.
        Simulation.CastRay(new Vector2(4, 5), -Vector2.UnitY, 6, hits);
        // The ball is about 16.3 away and out of reach. The ground must be listed once, however
        // many of its edges the circle covers.
        Simulation.OverlapCircle(new Vector2(20, 5), 12, found);

        Assert.Equal([(ball, 2.5f), (ground, 5)], hits.Select(hit => (hit.Collider, MathF.Round(hit.Distance, 3))));
        Assert.All(hits, hit => Assert.Equal(Vector2.UnitY, hit.Normal));
        Assert.Equal([ground], found);
    }

    [Fact]
    public void Degenerate_shapes_do_no_harm()
    {
        Vector2[][] outlines =
        [
            [],
            [default],
            [default, default, default],
            [default, new(1, 0), new(2, 0)],
        ];
        // No points, one point, equal points, points on one line, and values that are not finite,
        // each tried as polygon and as edges beside a circle of radius 0.
        foreach (var points in outlines.Append([new(float.NaN, 0), new(1, 1), new(float.PositiveInfinity, 2)]))
            Place("Junk", 0, 0).With(new PolygonCollider(points), new EdgeCollider(points), new CircleCollider(0));
        var ball = Ball(0.5f, 1);

        Frames(30);

        // A NaN from one of these shapes could spread to the ball that falls among them, which
        // this would reveal.
        Assert.True(float.IsFinite(ball.Position.Y));
    }
}
