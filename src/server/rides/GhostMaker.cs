using System.Globalization;
using System.Text.Json;

namespace Drovanite.Backend;

/// <summary>Games post only a time, so a ghost is a reference ride played faster or slower, or cut short by a crash.</summary>
internal static class GhostMaker
{
    private const double CrashShare = 0.55;
    private const int FirstUpgradeType = 4;

    /// <summary>Gives the text of a ride file.</summary>
    public static string Make(ReferenceRide reference, RaceResult result, Look look)
    {
        var (frames, events) = result.Time.Finished ? Retimed(reference, result.Time) : Crashing(reference);
        return JsonSerializer.Serialize(
            new
            {
                StyleID = Text((int)look.Style),
                GroupPresetIDs = look.Presets.ToDictionary(group => group.Key, group => Text(group.Value)),
                Upgrades = result
                    .Upgrades.Levels.Index()
                    .ToDictionary(level => Text(FirstUpgradeType + level.Index), level => level.Item),
                Input = new
                {
                    rotation = frames.Select(frame => Text(frame.Lean)),
                    buttonA = frames.Select(frame => Text(frame.Brake)),
                    buttonB = frames.Select(frame => Text(frame.Throttle)),
                    bikePos = frames.Select(frame => $"{Text(frame.X)},{Text(frame.Y)}"),
                    bikeRot = frames.Select(frame => Text(frame.Angle)),
                    bikeFly = frames.Select(frame => Text(frame.Flying)),
                    events = new
                    {
                        name = events.Select(row => row.Name),
                        frameNum = events.Select(row => Text(row.Frame)),
                        value = events.Select(row => row.Value),
                    },
                },
            }
        );
    }

    private static (RideFrame[], RideEvent[]) Retimed(ReferenceRide reference, RaceTime time)
    {
        var finish = ReferenceRide.FinishFrameAt(time.Seconds);
        var speed = (double)reference.FinishFrame / finish;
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
        var crash = Math.Max(0, Array.FindLastIndex(reference.Frames, limit, frame => !frame.Flying));
        return (
            reference.Frames[..(crash + 1)],
            [.. reference.Stunts.Where(stunt => stunt.Frame < crash), new("crash", crash, "0")]
        );
    }

    private static string Text(float number) => number.ToString("0.###", CultureInfo.InvariantCulture);

    private static string Text(bool flag) => flag ? "true" : "false";
}
