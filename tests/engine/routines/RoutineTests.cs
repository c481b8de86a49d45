/*
 * Checks when routines and delayed calls go on, end and release what they hold. Each test starts
 * them on a host component in the scene, runs a counted number of frames and looks at the result.
 * Waits differ by clock: game time follows the scale, while real time and frame counts do not. The
 * last test ends a routine in four ways and uses a weak reference to see that its steps were
 * dropped.
 */
using System.Runtime.CompilerServices;

namespace Drovanite.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Host host;

    public RoutineTests() => host = Scene.Add(new SceneObject()).Add<Host>();

    /// <summary>
    /// The rows rest on a frame of 1/60 s. Half a second is 30 frames at scale 1; at scale 0.25
    /// game time gains 1/240 s a frame, so it takes 120. Real time ignores the scale and needs 30
    /// frames even at 0.
    /// </summary>
    [Theory]
    [InlineData(1, false, 30)]
    [InlineData(0.25f, false, 120)]
    [InlineData(0.25f, true, 30)]
    [InlineData(0, true, 30)]
    public void Half_a_second_takes_as_many_frames_as_its_clock_says(float scale, bool realTime, int frames)
    {
        Clock.Scale = scale;
        var routine = host.StartRoutine([realTime ? Wait.RealSeconds(0.5) : Wait.Seconds(0.5)]);

        // Checking one frame early as well pins the end to an exact frame instead of an upper
        // bound.
        Frames(frames - 1);
        Assert.False(routine.IsDone);
        Frames();
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_pause_holds_waits_on_game_time_but_not_waits_for_frames()
    {
        Clock.Scale = 0;
        // Even a delay of zero needs game time to move: it is still pending after two paused
        // frames and done after one running frame.
        var timed = host.CallAfter(0, () => { });
        var framed = host.StartRoutine([Wait.Frame, Wait.Frame]);

        Frames(2);
        Assert.Equal((false, true), (timed.IsDone, framed.IsDone));

        Clock.Scale = 1;
        Frames();
        Assert.True(timed.IsDone);
    }

    [Fact]
    public void A_routine_goes_on_in_the_frame_in_which_the_one_it_waits_for_fails()
    {
        static IEnumerable<Wait> Failing()
        {
            yield return Wait.Frame;
            // Thrown when the routine is resumed after its first wait, so the failure falls inside
            // the single frame that the test runs.
            throw new InvalidOperationException();
        }

        var outer = host.StartRoutine([Wait.For(host.StartRoutine(Failing()))]);
        Frames();

        Assert.True(outer.IsDone);
        Assert.Single(TakeFaults());
    }

    [Fact]
    public void Hiding_ends_routines_while_delayed_calls_last_until_destruction()
    {
        var calls = 0;
        var routine = host.StartRoutine([Wait.Seconds(10)]);
        host.CallAfter(0.1f, () => calls++);
        host.CallAfter(1, () => calls++);

        // Thirty hidden frames are 0.5 s, enough for the call due at 0.1 s but not for the one due
        // at 1 s. The 60 frames after destruction go past that time, so a surviving call would
        // make the count 2.
        host.Owner.Active = false;
        Frames(30);
        host.Owner.DestroyNow();
        Frames(60);

        Assert.True(routine.IsDone);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void However_a_routine_ends_its_finally_blocks_run_and_what_its_steps_held_is_let_go()
    {
        var ended = new List<string>();
        Routine? self = null;
        var ways = new (string Name, Action<Routine> End)[]
        {
            ("finished", _ => Frames(2)),
            ("stopped", routine => routine.Stop()),
            ("hidden", _ => host.Owner.Active = false),
            ("stopped from its own step", _ => Frames()),
        };
        foreach (var (name, end) in ways)
        {
            // Undoes the "hidden" way, so that the host can run the next routine.
            host.Owner.Active = true;
            var (routine, held) = Start(name);
            end(routine);
            Assert.Equal(name, ended.LastOrDefault());
            Assert.True(routine.IsDone);
            GC.Collect();
            Assert.False(held.IsAlive, name);
        }

        // Kept out of line so that the strong local is gone with this frame before the collection.
        // Both the caller and self still refer to the routine, so the object dies only if the
        // ended routine let go of its steps.
        [MethodImpl(MethodImplOptions.NoInlining)]
        (Routine, WeakReference) Start(string name)
        {
            var held = new object();
            var routine = self = host.StartRoutine(Steps(name, held));
            return (routine, new WeakReference(held));
        }

        IEnumerable<Wait> Steps(string name, object held)
        {
            try
            {
                yield return Wait.Frame;
                if (name == "stopped from its own step")
                {
                    self!.Stop();
                    // Stop does not cut off the running step. This line is added first and the
                    // name after it, so the name is last only if the finally block ran later.
                    ended.Add("not before the step returns");
                }
                // The long wait keeps the other ways from finishing by themselves.
                if (name != "finished")
                    yield return Wait.Seconds(10);
            }
            finally
            {
                ended.Add(name);
                // Using the object after the waits makes the iterator hold it until here.
                GC.KeepAlive(held);
            }
        }
    }

    private sealed class Host : Component;
}
