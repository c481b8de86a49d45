using System.Globalization;
using System.Text.Json.Nodes;

namespace Drovanite.Backend;

/// <summary>A real ride of a track, from which ghosts are made.</summary>
internal sealed record ReferenceRide(RideFrame[] Frames, RideEvent[] Stunts, int FinishFrame)
{
    public const int FramesPerSecond = 60;

    // A ride's frame n is played at its step n + 1, so the step that crosses the line is noted on the frame before it.
    public double Seconds => (double)(FinishFrame + 1) / FramesPerSecond;

    /// <summary>The frame that notes a finish at the time given.</summary>
    public static int FinishFrameAt(decimal seconds) => Math.Max(1, (int)Math.Round(seconds * FramesPerSecond) - 1);

    public static ReferenceRide Read(string path)
    {
        var input = JsonNode.Parse(Archive.Unpack(path))?["Input"];
        var (lean, brake, throttle) = (Texts(input, "rotation"), Texts(input, "buttonA"), Texts(input, "buttonB"));
        var (position, angle, flying) = (Texts(input, "bikePos"), Texts(input, "bikeRot"), Texts(input, "bikeFly"));
        var frames = position
            .Select(text => text.Split(','))
            .Select(
                (point, i) =>
                    new RideFrame(
                        Number(lean[i]),
                        bool.Parse(brake[i]),
                        bool.Parse(throttle[i]),
                        Number(point[0]),
                        Number(point[1]),
                        Number(angle[i]),
                        bool.Parse(flying[i])
                    )
            );

        var table = input?["events"];
        var events = Texts(table, "name")
            .Zip(Texts(table, "frameNum"), Texts(table, "value"))
            .Select(row => new RideEvent(row.First, (int)Number(row.Second), row.Third))
            .ToLookup(row => row.Name);
        RideFrame[] read = [.. frames];
        if (events["finish"].LastOrDefault() is not { Frame: > 0 } finish || finish.Frame >= read.Length)
            throw new InvalidDataException($"{path} does not reach the finish.");

        return new ReferenceRide(read, [.. events["stunt"]], finish.Frame);
    }

    /// <summary>The ride at a moment between two frames; the last frame from there on.</summary>
    public RideFrame At(double frame)
    {
        var before = (int)frame;
        return before + 1 < Frames.Length
            ? Frames[before].Towards(Frames[before + 1], (float)(frame - before))
            : Frames[^1];
    }

    private static string[] Texts(JsonNode? parent, string name) =>
        parent?[name] is JsonArray array ? [.. array.Select(node => node?.ToString() ?? "")] : [];

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
