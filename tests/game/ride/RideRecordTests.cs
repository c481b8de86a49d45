/*
 * Reads a recorded ride from JSON and checks where the reader is lenient and where it gives up.
 * Both tests start from the same text, and the second damages one place in it at a time.
 */
namespace Drovanite.Game.Tests;

public sealed class RideRecordTests
{
    /// <summary>
    /// Odd flags and numbers are tolerated: "x" reads as 0, "yes" as true and an empty flag as
    /// false. The unknown event "honk" does no harm.
    /// </summary>
    private const string TwoFrames = """
        {
          "rotation": ["0.5", "x"], "buttonA": ["False", "yes"], "buttonB": ["TRUE", ""],
          "bikePos": ["1.5,2", "3,4"], "bikeRot": ["10", "20"], "bikeFly": ["false", "true"],
          "events": {
            "name": ["finish", "stunt", "finish", "honk"], "frameNum": ["0", "1", "1", "1"], "value": ["0", "3", "0", "0"]
          }
        }
        """;

    [Fact]
    public void Frames_are_read_leniently_and_the_later_event_counts()
    {
        var record = RideRecord.Read(Json.Parse(TwoFrames));

        Assert.NotNull(record);
        Assert.Equal(
            [new(0.5f, false, true, new(1.5f, 2), 10, false), new(0, true, false, new(3, 4), 20, true)],
            record.Frames
        );
        // Finish is recorded at frames 0 and 1, so 1 wins; no crash is recorded, which gives
        // NoFrame.
        Assert.Equal((1, RideRecord.NoFrame, 3), (record.FinishFrame, record.CrashFrame, record.Stunts[1]));
    }

    /// <summary>
    /// Each sound text occurs once in TwoFrames, so a case damages one place. Huge coordinates and
    /// angles are rejected even though 3e38 still fits a float.
    /// </summary>
    [Theory]
    [InlineData("\"10\", \"20\"", "\"10\"")]
    [InlineData("\"bikeFly\"", "\"other\"")]
    [InlineData("3,4", "3")]
    [InlineData("3,4", "NaN,4")]
    [InlineData("3,4", "3e38,-3e38")]
    [InlineData("\"20\"", "\"-3e38\"")]
    [InlineData("\"0\", \"1\", \"1\", \"1\"", "\"0\", \"1\", \"1\"")]
    [InlineData("\"0\", \"3\", \"0\", \"0\"", "\"0\", \"3\"")]
    public void A_record_with_a_short_array_or_a_broken_pose_is_rejected(string sound, string damaged) =>
        Assert.Null(RideRecord.Read(Json.Parse(TwoFrames.Replace(sound, damaged))));
}
