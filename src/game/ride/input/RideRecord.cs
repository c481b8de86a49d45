using System.Runtime.CompilerServices;

namespace Drovanite.Game.Ride;

/// <summary>A recorded ride: one frame per physics step at normal speed, and what happened along the way.</summary>
public sealed class RideRecord(IReadOnlyList<RideFrame> frames)
{
    public const int NoFrame = -1;

    // Far beyond any track or turn, yet far below where placing a bike overflows: an angle of 3e38 degrees reads, but
    // turns into a NaN rotation, which then spreads through every body that the ghost touches.
    private const float FarthestPose = 1e6f;

    private static readonly string[] FrameMembers = ["buttonA", "buttonB", "bikePos", "bikeRot", "bikeFly"];
    private static readonly string[] EventMembers = ["frameNum", "value"];

    /// <summary>How many physics steps one frame lasts at the current time scale.</summary>
    public static int StepsPerFrame => Clock.Scale is > 0 and < 1 ? (int)MathF.Round(1 / Clock.Scale) : 1;

    public IReadOnlyList<RideFrame> Frames => frames;

    /// <summary>The stunt shown from each frame on; a negative one ends it.</summary>
    public Dictionary<int, int> Stunts { get; } = [];

    public int FinishFrame { get; private set; } = NoFrame;

    public int CrashFrame { get; private set; } = NoFrame;

    public int WheelRotationAtCrash { get; private set; } = int.MinValue;

    // Records read ahead on another thread, by the node that they were read from, each for the next read of that node.
    private static readonly ConditionalWeakTable<Json, RideRecord?> readAhead = [];

    /// <summary>
    /// Reads the record now, on any thread, for the next <see cref="Read"/> of the same node: a long level's ride takes
    /// a load several milliseconds to read, and is parsed elsewhere already.
    /// </summary>
    public static void ReadAhead(Json node) => readAhead.AddOrUpdate(node, Read(node));

    /// <summary>Null for a record with too short an array, of frames or of events, or an unreadable or impossible pose.</summary>
    public static RideRecord? Read(Json node)
    {
        if (readAhead.TryGetValue(node, out var read) && readAhead.Remove(node))
            return read;

        var count = node["rotation"].Items.Count;
        var events = node["events"];
        var eventCount = events["name"].Items.Count;
        if (
            FrameMembers.Any(member => node[member].Items.Count < count)
            || EventMembers.Any(member => events[member].Items.Count < eventCount)
        )
            return null;

        var frames = new RideFrame[count];
        for (var i = 0; i < count; i++)
        {
            if (ReadFrame(node, i) is not { } frame)
                return null;
            frames[i] = frame;
        }

        var record = new RideRecord(frames);
        foreach (var (i, name) in events["name"].Items.Index())
            record.AddEvent(name.Text, events["frameNum"][i].AsInt(), events["value"][i].AsInt());
        return record;
    }

    private static RideFrame? ReadFrame(Json node, int i)
    {
        if (
            node["bikePos"][i].AsText().Split(',') is not [var xText, var yText, ..]
            || !Invariant.TryFloat(xText, out var x)
            || !Invariant.TryFloat(yText, out var y)
        )
            return null;

        var (lean, rotation) = (node["rotation"][i].AsFloat(), node["bikeRot"][i].AsFloat());
        var (brake, throttle) = (node["buttonA"][i].AsBool(), node["buttonB"][i].AsBool());
        return Within(x) && Within(y) && Within(lean) && Within(rotation)
            ? new RideFrame(lean, brake, throttle, new Vector2(x, y), rotation, node["bikeFly"][i].AsBool())
            : null;
    }

    private static bool Within(float value) => Math.Abs(value) <= FarthestPose;

    private void AddEvent(string? name, int frame, int value)
    {
        if (name == "stunt")
            Stunts[frame] = value;
        else if (name == "finish")
            FinishFrame = frame;
        else if (name == "crash")
            (CrashFrame, WheelRotationAtCrash) = (frame, value);
    }
}
