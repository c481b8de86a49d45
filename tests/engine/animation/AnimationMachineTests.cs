/*
 * Runs animation machines in a real scene, frame by frame, and reads the pose back from a child
 * called "Arm". Most tests share one immutable-looking setup: Start puts a machine on a new object
 * with that child, the test sets parameters or calls Play, Frames advances the clock, and ArmOf
 * gives the result. The expected numbers rest on 60 frames to the second and on the arm's rest
 * position of (1, 1).
 */
namespace Drovanite.Engine.Tests;

public class AnimationMachineTests : EngineTest
{
    /// <summary>
    /// It moves X from 0 to 10 in one second, so X is ten times the time played.
    /// </summary>
    private static readonly KeyClip Slide = new KeyClip(1).Track("Arm", Channel.X, (0, 0), (1, 10));

    /// <summary>
    /// A machine that is not told otherwise starts in Lean, the first state. Lean and Slide drive X
    /// alone and Raised drives Y alone, which lets the tests see what becomes of a channel that a
    /// state leaves out.
    /// </summary>
    private static readonly AnimationGraph Graph = new AnimationGraph()
        .Blend("Lean", "Amount", (-1, Still(-4)), (0, Still(0)), (1, Still(2)))
        .State("Slide", Slide)
        .State("Raised", new KeyClip(0).Track("Arm", Channel.Y, (0, 5)))
        .Transition("Lean", "Raised", machine => machine.Flag("Up"), fade: 0.5f)
        .Transition("Slide", "Lean", exitTime: 1);

    /// <summary>
    /// An Amount of -0.5 is halfway between the clips at -1 and 0, so X is halfway from -4 to 0.
    /// Beyond the outermost clips the value is held: -3 gives -4 and 9 gives 2.
    /// </summary>
    [Theory]
    [InlineData(-3, -4)]
    [InlineData(-0.5f, -2)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(9, 2)]
    public void A_blend_state_mixes_the_neighbours_of_its_parameter(float amount, float x)
    {
        var machine = Start(new AnimationMachine(Graph));
        machine.Set("Amount", amount);
        Frames();

        Assert.Equal(x, ArmOf(machine).X, 4);
    }

    [Fact]
    public void A_transition_fades_across_and_gives_undriven_channels_their_rest_value()
    {
        var machine = Start(new AnimationMachine(Graph));
        machine.Set("Up", true);

        // A quarter of a second is half the fade. X is midway between Lean's 0 and the rest value
        // 1, and Y midway between the rest value 1 and Raised's 5.
        Frames(15);
        Assert.Equal("Raised", machine.StateName);
        Assert.Equal(0.5f, ArmOf(machine).X, 3);
        Assert.Equal(3, ArmOf(machine).Y, 3);
        Frames(16);
        Assert.Equal(new Vector2(1, 5), ArmOf(machine));
    }

    [Fact]
    public void Play_poses_a_frozen_machine_and_the_exit_time_holds_the_state()
    {
        var machine = Start(new AnimationMachine(Graph) { Speed = 0, Unscaled = true });
        // At speed 0 no time passes, so the 5 read below comes from the starting time given here.
        machine.Play("Slide", 0.5f);
        Frames(5);
        Assert.Equal(5, ArmOf(machine).X);

        (Clock.Scale, machine.Speed) = (0, 1);
        // The game clock now stands still, but the machine is unscaled and plays on. Half a second
        // brings the clip to its end, and the state is left one frame later, so the last pose is
        // seen.
        Frames(30);
        Assert.True(machine is { StateName: "Slide", NormalizedTime: >= 1 });
        Frames();
        Assert.Equal("Lean", machine.StateName);
    }

    [Theory]
    [InlineData(false, "start mid end")]
    [InlineData(true, "start mid end start mid end start")]
    public void Events_come_once_a_round_and_again_when_the_object_is_shown_again(bool loops, string expected)
    {
        // The events are added out of order on purpose, since they must come in order of time.
        var clip = new KeyClip(0.5f)
            .Event<Diary>(0.5f, diary => diary.Add("end"))
            .Event<Diary>(0, diary => diary.Add("start"))
            .Event<Diary>(0.25f, diary => diary.Add("mid"));
        var owner = Start(new AnimationMachine("Only", loops ? clip.Looped() : clip)).Owner.With(new Diary());

        // This is 1.08 seconds: two rounds of the half-second clip and the start of a third if it
        // loops.
        Frames(65);
        Assert.Equal(expected, owner.Get<Diary>().Text);
        owner.Active = false;
        owner.Active = true;
        Frames();
        Assert.Equal(expected + " start", owner.Get<Diary>().Text);
    }

    [Fact]
    public void A_copy_drives_its_own_children_with_its_own_parameters_and_the_first_rest_values()
    {
        var original = Start(new AnimationMachine(Graph));
        original.Overrides = new ClipOverrides { ["Slide"] = Still(42) };
        original.Play("Raised");

        // The original is in Raised at this moment, with its arm at Y = 5. The copy must still
        // fall back to Y = 1, the rest value from before any animation, and not take the animated
        // 5 for it. The overriding clip comes along with the copy.
        var copy = Scene.Add(original.Owner.Copy()).Get<AnimationMachine>();
        copy.Set("Up", true);
        copy.Play("Slide");

        Assert.Equal(new Vector2(42, 1), ArmOf(copy));
        Assert.Equal(new Vector2(1, 5), ArmOf(original));
        Assert.False(original.Flag("Up"));
    }

    [Fact]
    public void Running_machines_and_tweens_allocate_nothing()
    {
        var machine = Start(new AnimationMachine(Graph));
        Tweens.ScaleTo(machine.Owner, Vector3.Zero, 1).Looped();
        machine.Play("Slide");
        // The first frames may allocate while things are set up, so they are left out of the
        // count.
        Frames(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Two seconds take the machine through its change from Slide to Lean and the tween through
        // its repeats. The limit of 960 bytes is less than one small object per frame.
        Frames(120);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 120 * 8);
    }

    [Fact]
    public void A_track_without_its_object_is_reported_once()
    {
        Start(new AnimationMachine("Only", new KeyClip(1).Track("Leg", Channel.X, (0, 1))));
        Frames(3);

        // Taking the faults also clears them, without which Dispose would fail the test.
        Assert.Contains("Leg", Assert.Single(TakeFaults()).Message);
    }

    /// <summary>
    /// A clip of no length holds one value for as long as its state lasts.
    /// </summary>
    private static KeyClip Still(float x) => new KeyClip(0).Track("Arm", Channel.X, (0, x));

    /// <summary>
    /// The arm rests at 1 and not at 0, so that a rest value can be told from a driven 0.
    /// </summary>
    private static AnimationMachine Start(AnimationMachine machine)
    {
        Scene.Add(new SceneObject().With(machine).Containing(new SceneObject("Arm") { LocalPosition = new(1, 1, 0) }));
        return machine;
    }

    private static Vector2 ArmOf(AnimationMachine machine) => machine.Owner.Child("Arm").LocalPosition.XY();

    private sealed class Diary : Component
    {
        /// <summary>
        /// The entries are kept in order with one space between them, so a test compares a single
        /// string.
        /// </summary>
        public string Text { get; private set; } = "";

        public void Add(string entry) => Text = $"{Text} {entry}".Trim();
    }
}
