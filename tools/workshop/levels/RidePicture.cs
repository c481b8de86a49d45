using Drovanite.Baker.Levels;
using Drovanite.Harness;
using SkiaSharp;

namespace Drovanite.Workshop;

/// <summary>A level's plan with real rides drawn over it.</summary>
internal static class RidePicture
{
    /// <summary>The tape is green, the throttle alone red, and any other ride magenta.</summary>
    public static void Save(Draft level, string file, Attempt? tape, Attempt? throttle = null, Attempt? other = null)
    {
        (Attempt? Ride, SKColor Color)[] rides =
        [
            (other, SKColors.Magenta),
            (throttle, SKColors.Red),
            (tape, SKColors.Green),
        ];
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        PlanPicture.Save([level], file, [.. rides.SelectMany(entry => TraceOf(entry.Ride, entry.Color))]);
    }

    private static Trace[] TraceOf(Attempt? ride, SKColor color) =>
        ride is null
            ? []
            :
            [
                new(
                    [.. ride.Samples.Select(sample => (sample.Frame.Position, sample.Speed))],
                    color,
                    ride.Finished ? "" : $"X {ride.Ending}"
                ),
            ];
}
