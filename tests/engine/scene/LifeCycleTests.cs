/*
 * Checks the order and the number of life cycle notifications, and how they relate to frames,
 * pauses and failures. Probe components write each notification with their owner's name into one
 * list, and tests compare that list as a single string. Reading it through Heard also empties it,
 * so each comparison covers only what came since the last one. The last test uses a weak reference
 * to see whether a destroyed component is released.
 */
using System.Runtime.CompilerServices;

namespace Drovanite.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    /// <summary>
    /// Shared by all probes of a test, which is what makes the order between objects visible. The
    /// test framework creates a new instance, and so a new list, for each test.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void Notifications_come_in_order_and_only_once_the_draft_is_in_the_scene()
    {
        var draft = Probed("a").Containing(Probed("b"));
        Frames();
        Assert.Empty(heard);

        // Creation and enabling happen within Add, before any frame. The parent gets both notices
        // before its child gets its first.
        Scene.Add(draft);
        Assert.Equal("a created, a enabled, b created, b enabled", Heard());

        Frames();
        Assert.Equal("a started, b started, a step, b step, a frame, b frame, a late, b late", Heard());

        // Destroy takes effect only in the next frame: nothing is heard at once, and both objects
        // still get their late notice before they are disabled and destroyed.
        draft.Destroy();
        Assert.Empty(heard);
        Frames();
        Assert.EndsWith("b late, a disabled, b disabled, a destroyed, b destroyed", Heard());
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void An_inactive_object_is_created_when_first_shown_and_started_only_once()
    {
        var hidden = Probed("a");
        hidden.Active = false;
        Scene.Add(new SceneObject().Containing(hidden));
        Frames();
        Assert.Empty(heard);

        hidden.Active = true;
        Frames();
        // Hiding and showing between frames gives one disabled and one enabled notice, with no
        // second created or started.
        hidden.Active = false;
        hidden.Active = true;
        Frames();

        Assert.Equal(
            "a created, a enabled, a started, a step, a frame, a late, a disabled, a enabled, a step, a frame, a late",
            Heard()
        );
    }

    [Fact]
    public void A_handler_that_throws_is_reported_and_the_frame_goes_on()
    {
        // The thrower sits on the parent, whose turn comes before the child's, so "a frame" shows
        // that the child was still reached.
        Scene.Add(new SceneObject().With(new Thrower()).Containing(Probed("a")));

        Frames();

        Assert.Single(TakeFaults());
        Assert.Contains("a frame", heard);
    }

    /// <summary>
    /// Sixty frames are one second, and at the initial step length each gives one physics step. The
    /// count is 60 * scale / stepFactor: 60 * 0.25 / 0.25 = 60, 60 * 0.25 / 1 = 15, and none at
    /// scale 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 60)]
    [InlineData(0.25f, 0.25f, 60)]
    [InlineData(0.25f, 1, 15)]
    [InlineData(0, 1, 0)]
    public void Physics_steps_follow_the_time_scale_and_the_fixed_step(float scale, float stepFactor, int steps)
    {
        Scene.Add(Probed("a"));
        Clock.Scale = scale;
        Clock.FixedStep *= stepFactor;

        Frames(60);

        Assert.Equal(steps, heard.Count(notice => notice == "a step"));
    }

    [Fact]
    public void A_destroyed_component_is_let_go_while_the_game_is_paused()
    {
        // No physics step runs at scale 0, so the release must not depend on one.
        Clock.Scale = 0;
        var destroyed = AddAndDestroy();
        Frames();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what was only waiting for its finalizer during the first.
        GC.Collect();
        Assert.False(destroyed.TryGetTarget(out _));
    }

    // Apart, so that no local of the test's own frame keeps the component alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<Probe> AddAndDestroy()
    {
        // The frame run after adding lets the probe be started and called before it is destroyed,
        // so every list that held it has to drop it.
        var probe = new Probe(heard);
        var owner = Scene.Add(new SceneObject("a").With(probe));
        Frames();
        owner.Destroy();
        return new(probe);
    }

    private SceneObject Probed(string name) => new SceneObject(name).With(new Probe(heard));

    private string Heard()
    {
        var all = string.Join(", ", heard);
        heard.Clear();
        return all;
    }

    private sealed class Thrower : Component
    {
        protected internal override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Probe(List<string> heard) : Component
    {
        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStarted() => Note("started");

        protected internal override void OnPhysicsStep() => Note("step");

        protected internal override void OnFrame() => Note("frame");

        protected internal override void OnLateFrame() => Note("late");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        /// <summary>
        /// The name is read at the moment of the notice, so the owner must still be set during the
        /// destroyed notice.
        /// </summary>
        private void Note(string notice) => heard.Add($"{Owner.Name} {notice}");
    }
}
