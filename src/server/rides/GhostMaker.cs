/*
 * Builds the text of a ride file from a reference ride, a result and a rider's look. A finished
 * result stretches or squeezes the whole reference to the new time, while a crash keeps its start
 * at the original speed. Both ways give frames and events, which Make then turns into columns of
 * text and serialises. Runs reuses a ghost for an equal order, so the text must depend on nothing
 * but the arguments.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Drovanite.Backend;

/// <summary>Games post only a time, so a ghost is a reference ride played faster or slower, or cut short by a crash.</summary>
internal static class GhostMaker
{
    private const double CrashShare = 0.55;
    /// <summary>
    /// Upgrade keys count up from here: levels "3,0,10,2,1" become 4:3, 5:0, 6:10, 7:2 and 8:1.
    /// </summary>
    private const int FirstUpgradeType = 4;

    /// <summary>Gives the text of a ride file.</summary>
    public static string Make(ReferenceRide reference, RaceResult result, Look look)
    {
        var (frames, events) = result.Time.Finished ? Retimed(reference, result.Time) : Crashing(reference);
        return JsonSerializer.Serialize(
            new GhostFile(
                StyleID: Text((int)look.Style),
                GroupPresetIDs: look.Presets.ToDictionary(group => group.Key, group => Text(group.Value)),
                Upgrades: result
                    .Upgrades.Levels.Index()
                    .ToDictionary(level => Text(FirstUpgradeType + level.Index), level => level.Item),
                Input: new GhostInput(
                    Rotation: frames.Select(frame => Text(frame.Lean)),
                    ButtonA: frames.Select(frame => Text(frame.Brake)),
                    ButtonB: frames.Select(frame => Text(frame.Throttle)),
                    BikePos: frames.Select(frame => $"{Text(frame.X)},{Text(frame.Y)}"),
                    BikeRot: frames.Select(frame => Text(frame.Angle)),
                    BikeFly: frames.Select(frame => Text(frame.Flying)),
                    Events: new GhostEvents(
                        Name: events.Select(row => row.Name),
                        FrameNum: events.Select(row => Text(row.Frame)),
                        Value: events.Select(row => row.Value)
                    )
                )
            ),
            Plain.Default.GhostFile
        );
    }

    private static (RideFrame[], RideEvent[]) Retimed(ReferenceRide reference, RaceTime time)
    {
        // With a reference finish at frame 600 of 660 and a new finish at 400, speed is 1.5 and
        // length 440: new frame 400 samples reference frame 600, and a stunt at 300 moves to 200.
        var finish = ReferenceRide.FinishFrameAt(time.Seconds);
        var speed = (double)reference.FinishFrame / finish;
        // The ride past the finish is scaled too, but the finish frame itself must exist, since
        // the finish event points at it.
        var length = Math.Max(finish + 1, (int)(reference.Frames.Length / speed));
        return (
            [.. Enumerable.Range(0, length).Select(frame => reference.At(frame * speed))],
            [
                .. reference.Stunts.Select(stunt => stunt with { Frame = (int)(stunt.Frame / speed) }),
                new("finish", finish, "0"),
            ]
        );
    }

    private static (RideFrame[], RideEvent[]) Crashing(ReferenceRide reference)
    {
        // A crashed ghost stays where it is, which must not be in mid-air.
        var limit = (int)(reference.FinishFrame * CrashShare);
        // Searches backwards from the limit for a frame on the ground. With a finish at 600 the
        // limit is 330; if frames 321 to 330 fly, the crash is at 320 and 321 frames stay. If no
        // frame qualifies, the -1 becomes frame 0.
        var crash = Math.Max(0, Array.FindLastIndex(reference.Frames, limit, frame => !frame.Flying));
        return (
            reference.Frames[..(crash + 1)],
            [.. reference.Stunts.Where(stunt => stunt.Frame < crash), new("crash", crash, "0")]
        );
    }

    /// <summary>
    /// Whole numbers such as frame numbers come here too, widened to float. The invariant culture
    /// keeps the decimal point, which matters in BikePos, where a comma parts X from Y.
    /// </summary>
    private static string Text(float number) => number.ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>
    /// Spelled out because bool.ToString gives "True" and "False".
    /// </summary>
    private static string Text(bool flag) => flag ? "true" : "false";
}

/// <summary>A ride file as games read it: its sections in the case that games spell them.</summary>
internal sealed record GhostFile(
    string StyleID,
    Dictionary<string, string> GroupPresetIDs,
    Dictionary<string, string> Upgrades,
    GhostInput Input
);

/// <summary>
/// Each list but the events has one entry per frame, so an index means the same moment in all of
/// them.
/// </summary>
internal sealed record GhostInput(
    [property: JsonPropertyName("rotation")] IEnumerable<string> Rotation,
    [property: JsonPropertyName("buttonA")] IEnumerable<string> ButtonA,
    [property: JsonPropertyName("buttonB")] IEnumerable<string> ButtonB,
    [property: JsonPropertyName("bikePos")] IEnumerable<string> BikePos,
    [property: JsonPropertyName("bikeRot")] IEnumerable<string> BikeRot,
    [property: JsonPropertyName("bikeFly")] IEnumerable<string> BikeFly,
    [property: JsonPropertyName("events")] GhostEvents Events
);

/// <summary>
/// Three parallel lists: entries at the same index make up one event, so they must come from the
/// same rows in the same order.
/// </summary>
internal sealed record GhostEvents(
    [property: JsonPropertyName("name")] IEnumerable<string> Name,
    [property: JsonPropertyName("frameNum")] IEnumerable<string> FrameNum,
    [property: JsonPropertyName("value")] IEnumerable<string> Value
);
