/*
 * Checks the easing curves, and the timing, stopping and chaining of tweens, by running frames and
 * noting what the callbacks received. The base class empties the scene before the constructor here
 * adds the owner, so each test starts with a fresh object and no others. Durations turn into
 * frames at 60 to the second.
 */
namespace Drovanite.Engine.Tests;

public class TweenTests : EngineTest
{
    private readonly SceneObject owner = new("owner");

    public TweenTests() => Scene.Add(owner);

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Hold]))
        {
            Assert.Equal((0f, 1f), (ease.At(0), ease.At(1)));
            // A thousandth of the way may change the value by less than 0.02, so a curve can be up
            // to 20 times as steep as a straight line.
            for (var i = 0; i < 1000; i++)
                Assert.True(Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.02f, $"{ease} at {i}");
        }
    }

    /// <summary>
    /// Delay and duration make 1.5 seconds, or 90 frames. At a quarter of the speed that takes 360,
    /// and an unscaled tween needs 90 even while the clock stands still.
    /// </summary>
    [Theory]
    [InlineData(1, false, 90)]
    [InlineData(0.25f, false, 360)]
    [InlineData(0, true, 90)]
    public void A_tween_waits_for_its_delay_and_completes_once_on_its_end_value(float scale, bool unscaled, int frames)
    {
        Clock.Scale = scale;
        var (value, completions) = (-1f, 0);
        Tweens.Value(owner, 3, 7, 0.5f, v => value = v).After(1).Unscaled(unscaled).Then(() => completions++);

        // Half the frames are 0.75 seconds, still within the delay, so the setter has not been
        // called and the value is still -1.
        Frames(frames / 2);
        Assert.Equal(-1, value);
        Frames(frames / 2 - 1);
        Assert.Equal(0, completions);
        Frames();
        Assert.Equal((7, 1), (value, completions));
        Frames(10);
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData("object", "child b, other a")]
    [InlineData("name on object", "owner b, child b, other a")]
    [InlineData("destroy", "other a")]
    public void Only_tweens_that_were_not_stopped_complete(string how, string expected)
    {
        var (child, other) = (new SceneObject("child"), Scene.Add(new SceneObject("other")));
        owner.Containing(child);
        List<string> completed = [];
        // The child shows whether stopping the owner reaches below it, and the other object's "a"
        // whether a name counts beyond its own object. Destroying the owner takes the child's
        // tween too.
        foreach (var (node, name) in new[] { (owner, "a"), (owner, "b"), (child, "b"), (other, "a") })
            Tweens.ScaleTo(node, Vector3.One, 0.1f).Named(name).Then(() => completed.Add($"{node.Name} {name}"));

        Action stop = how switch
        {
            "object" => () => Tweens.Stop(owner),
            "name on object" => () => Tweens.Stop(owner, "a"),
            _ => owner.DestroyNow,
        };
        stop();
        Frames(10);

        Assert.Equal(expected, string.Join(", ", completed));
    }

    [Fact]
    public void A_completion_can_start_the_next_tween_and_a_faulty_one_is_reported_once()
    {
        // The setter throws whenever it is called, so a single fault means that the tween is
        // dropped after the first.
        Tweens.Value(owner, 0, 1, 1, _ => throw new InvalidOperationException());
        owner.LocalScale = Vector3.Zero;
        Tweens
            .ScaleTo(owner, Vector3.One, 0.1f)
            .Then(() => Tweens.Value(owner, Vector3.Zero, Vector3.UnitX, 0.1f, at => owner.LocalPosition = at));

        // Each tween takes six frames, so the second must begin as the first completes, without
        // losing a frame.
        Frames(12);

        Assert.Equal((Vector3.One, Vector3.UnitX), (owner.LocalScale, owner.LocalPosition));
        Assert.Single(TakeFaults());
    }
}
