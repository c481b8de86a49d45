/*
 * Holds the rider's postures and builds from them one animation graph of riding, finish and trick
 * states. Flags and numbers on the animation machine choose the state, and within a riding state
 * the Acceleration number blends between leaning back and leaning forward. The graph's trick clips
 * are placeholders, and each entry of Tricks supplies the pair that replaces them. The static
 * fields depend on each other, so their order in the class matters.
 */
using static Drovanite.Templates.Riders.RiderPose;

namespace Drovanite.Templates.Riders;

/// <summary>How every rider moves: the postures, and the state machine that <see cref="RiderAnimationControl"/> drives.</summary>
public static class RiderMoves
{
    /// <summary>
    /// The Acceleration at which the rider is wholly in HangingBack, when negative, or OverTheBar,
    /// when positive.
    /// </summary>
    private const float FullLean = 0.9f;

    /// <summary>A key asks for the full lean at once; a body takes a moment.</summary>
    private const float LeanLag = 0.13f;

    private const float ShiftTime = 0.22f;
    /// <summary>
    /// Both the length of the closing clip and the fade into it, so the fade is over just as the
    /// clip ends and the rider may leave for Flight.
    /// </summary>
    private const float TrickEndTime = 0.2f;
    private const float BreathTime = 1.8f;
    /// <summary>
    /// The riding table and the way out of a finish both use this name, so they must go on sharing
    /// it.
    /// </summary>
    private const string Coasting = "GroundBlendTree";

    /// <summary>
    /// This and the next three are the resting postures of the four riding states. HangingBack and
    /// OverTheBar are the two ends that those states share.
    /// </summary>
    private static readonly RiderPose Seated = new(-0.25f, 0.95f, Lean: 24, Nod: 2);
    private static readonly RiderPose Attacking = new(-0.38f, 1, Lean: 41, Nod: 3);
    private static readonly RiderPose Bracing = new(-0.44f, 1, Lean: 26, Nod: 10);
    private static readonly RiderPose Standing = new(-0.29f, 1.09f, Lean: 40, Nod: 4);
    private static readonly RiderPose HangingBack = new(-0.52f, 0.92f, Lean: 24, Nod: -16);
    private static readonly RiderPose OverTheBar = new(-0.08f, 1.1f, Lean: 52, Nod: 12);

    /// <summary>
    /// The base for the two best finishes and the second trick, which change only the parts they
    /// name.
    /// </summary>
    private static readonly RiderPose Upright = new(-0.16f, 1.1f, Lean: 4, Nod: -12);

    /// <summary>
    /// The index is the number of stars, from 0 to 3, so the order carries meaning. A count without
    /// an entry here would match no finish state, and the rider would go on as before.
    /// </summary>
    private static readonly KeyClip[] FinishByStars =
    [
        Sway(
            1.4f,
            Seated with
            {
                Nod = 16,
                Hand = new(0.28f, 1.78f),
            },
            Seated with
            {
                Lean = 18,
                Nod = 4,
                Hand = new(0.02f, 1.86f),
            }
        ),
        Sway(
            0.6f,
            Seated with
            {
                Lean = 14,
                Nod = -10,
                FarHand = new(0.5f, 1.84f),
            },
            Seated with
            {
                FarHand = new(0.56f, 1.52f),
            }
        ),
        Sway(
            0.7f,
            Upright with
            {
                Lean = 16,
                Hand = new(-0.68f, 2.02f),
            },
            Upright with
            {
                Lean = 20,
                Hand = new(-0.36f, 2.26f),
            }
        ),
        Sway(
            0.5f,
            Upright with
            {
                Lean = -6,
                Nod = -24,
                Hand = new(-0.66f, 2.22f),
                FarHand = new(0.32f, 2.18f),
            },
            Upright with
            {
                HipY = 1.02f,
                Hand = new(-0.66f, 1.96f),
                FarHand = new(0.5f, 1.94f),
            }
        ),
    ];

    /// <summary>A ride record names a trick by its index here, so new ones go at the end.</summary>
    public static readonly ClipOverrides[] Tricks =
    [
        Trick(
            windUp: new(-0.52f, 1.3f, Lean: 62) { Foot = new(-1, 0.9f), FarFoot = new(-0.9f, 0.8f) },
            held: new(-0.66f, 1.4f, Lean: 84, Nod: 10) { Foot = new(-1.62f, 1.5f), FarFoot = new(-1.5f, 1.8f) },
            kicked: new(-0.62f, 1.52f, Lean: 96, Nod: 16) { Foot = new(-1.46f, 1.96f), FarFoot = new(-1.58f, 1.66f) }
        ),
        Trick(
            windUp: Upright with
            {
                Lean = 20,
                Hand = new(0.1f, 1.2f),
                FarHand = new(0.4f, 1.5f),
            },
            held: Upright with
            {
                Lean = -14,
                Hand = new(-1, 1.8f),
                FarHand = new(0.54f, 1.7f),
            },
            kicked: Upright with
            {
                Lean = -24,
                Nod = -30,
                Hand = new(-1.12f, 1.58f),
                FarHand = new(0.42f, 1.82f),
            }
        ),
        Trick(
            windUp: new(-0.3f, 1.16f, Lean: 26) { Foot = new(0.2f, 0.8f), FarFoot = new(0.3f, 0.9f) },
            held: new(-0.06f, 1.24f, Lean: -8, Nod: -8) { Foot = new(0.9f, 1.44f), FarFoot = new(0.72f, 1.8f) },
            kicked: new(0.04f, 1.3f, Lean: -20, Nod: -14) { Foot = new(0.82f, 1.88f), FarFoot = new(0.98f, 1.5f) }
        ),
        Trick(
            windUp: new(-0.5f, 1.5f, Lean: 84, Nod: 16) { Foot = new(-1.1f, 1.3f), FarFoot = new(-1.1f, 1.6f) },
            held: new(-0.1f, 2.04f, Lean: 138, Nod: 60) { Foot = new(-0.8f, 2.7f), FarFoot = new(0, 2.9f) },
            kicked: new(0.02f, 2.1f, Lean: 150, Nod: 70) { Foot = new(0.1f, 2.98f), FarFoot = new(-0.6f, 2.82f) }
        ),
    ];

    /// <summary>
    /// Static fields are set from top to bottom, and BuildGraph reads the postures and
    /// FinishByStars. Moved above them, it would find them not yet set.
    /// </summary>
    public static readonly AnimationGraph Graph = BuildGraph();

    /// <summary>
    /// Flying outranks the other two flags: all three ground states ask for it to be off, and
    /// Flight asks for nothing else.
    /// </summary>
    private static AnimationGraph BuildGraph()
    {
        (string State, RiderPose Pose, Func<AnimationMachine, bool> When)[] riding =
        [
            (Coasting, Seated, m => !m.Flag("Flying") && !m.Flag("Braking") && !m.Flag("Accelerating")),
            ("Throttle", Attacking, m => !m.Flag("Flying") && m.Flag("Accelerating")),
            ("Brake", Bracing, m => !m.Flag("Flying") && m.Flag("Braking")),
            ("Flight", Standing, m => m.Flag("Flying")),
        ];

        var graph = new AnimationGraph { BlendLag = LeanLag };
        // The four states differ only around the middle of the lean. Their ends are the same
        // clips, so at full lean a change of state hardly shows.
        foreach (var (state, pose, _) in riding)
        {
            // The other end of a breath, a small step from the resting posture: Seated goes from a
            // lean of 24 to 26.5 and back.
            var breathing = pose with { HipY = pose.HipY - 0.01f, Lean = pose.Lean + 2.5f, Nod = pose.Nod + 2 };
            graph.Blend(
                state,
                "Acceleration",
                (-FullLean, Clip(BreathTime, HangingBack).Looped()),
                (0, Sway(BreathTime, pose, breathing)),
                (FullLean, Clip(0, OverTheBar))
            );
        }

        AddFinishes(graph);
        AddTrickStates(graph);
        // Links each riding state to the other three, twelve transitions in all, and to the start
        // of a trick.
        foreach (var from in riding)
        {
            // This does not ask for Flying, so the code that raises the flag decides when a trick
            // is allowed. TrickEnd leads to Flight even if the bike has landed, and Flight's own
            // transitions then lead on to a ground state.
            graph.Transition(from.State, "TrickStart", m => m.Flag("TrickStart"), fade: 0.1f);
            foreach (var to in riding.Where(other => other.State != from.State))
                graph.Transition(from.State, to.State, to.When, ShiftTime);
        }

        return graph;
    }

    /// <summary>
    /// The way in names no source state, so a finish is not tied to the riding states. The way out
    /// leads to Coasting once the flag drops, and the riding transitions take over from there.
    /// </summary>
    private static void AddFinishes(AnimationGraph graph)
    {
        // Each turn of the loop has its own stars variable, so each condition keeps comparing with
        // its own number.
        foreach (var (stars, clip) in FinishByStars.Index())
        {
            var state = $"Finish{stars}";
            graph
                .State(state, clip)
                .Transition(null, state, m => m.Flag("Finish") && m.Number("Stars") == stars, fade: 0.35f)
                .Transition(state, Coasting, m => !m.Flag("Finish"), ShiftTime);
        }
    }

    /// <summary>The start and the loop only stand in for the clips of the chosen trick.</summary>
    private static void AddTrickStates(AnimationGraph graph) =>
        graph
            .State("TrickStart", Clip(0, Standing))
            .State("TrickLoop", Clip(0, Standing))
            .State("TrickEnd", Clip(TrickEndTime, Standing))
            .Transition("TrickStart", "TrickEnd", m => m.Flag("TrickEnd"), TrickEndTime)
            .Transition("TrickStart", "TrickLoop", exitTime: 1)
            .Transition("TrickLoop", "TrickEnd", m => m.Flag("TrickEnd"), TrickEndTime)
            .Transition("TrickEnd", "Flight", fade: ShiftTime, exitTime: 1);

    /// <summary>
    /// The keys must match the state names in AddTrickStates. The first clip sets out from Standing
    /// and ends in the held posture, where the loop begins, so the handover does not jump. TrickEnd
    /// is not replaced: every trick closes on Standing, the posture that Flight rests in.
    /// </summary>
    private static ClipOverrides Trick(RiderPose windUp, RiderPose held, RiderPose kicked) =>
        new() { ["TrickStart"] = Clip(0.34f, Standing, windUp, held), ["TrickLoop"] = Sway(0.8f, held, kicked) };
}
