using Drovanite.Templates.Worlds;

namespace Drovanite.Scenarios;

public class SkyDriftTests
{
    private const double Frame = 1 / 60.0;

    /// <summary>A game left open on the map for days must not let its rain and clouds go in fits.</summary>
    [Fact]
    public void The_sky_moves_as_smoothly_after_days_open_as_after_seconds()
    {
        var camera = new Vector2(12, 3);
        var drifts = WorldThemes.All.SelectMany(theme => theme.Clouds.Concat(theme.Weather).Append(theme.Stars));
        foreach (var drift in drifts.OfType<Drift>())
        {
            for (var index = 0; index < drift.Count; index++)
            {
                var soon = Step(drift, index, 10, camera);
                // Three days on, the sway is where it was: it comes round every four seconds.
                var later = Step(drift, index, 10 + 3 * 24 * 3600, camera);
                Assert.Equal(soon.X, later.X, 0.002f);
                Assert.Equal(soon.Y, later.Y, 0.002f);
                Assert.Equal(soon.Degrees, later.Degrees, 0.05f);
            }
        }
    }

    /// <summary>How far a sprite moves and turns in a frame from the time, across its wrap.</summary>
    private static (float X, float Y, float Degrees) Step(Drift drift, int index, double seconds, Vector2 camera)
    {
        var from = SkyDrift.Place(drift, index, seconds, camera);
        var to = SkyDrift.Place(drift, index, seconds + Frame, camera);
        var (low, high) = drift.Heights;
        return (Across(to.X - from.X, 5.8f), Across(to.Y - from.Y, high - low), Across(to.Degrees - from.Degrees, 360));
    }

    private static float Across(float difference, float length) =>
        Maths.Wrap(difference + length / 2, length) - length / 2;
}
