/*
 * Checks that a level is refused when a collider point, after scale and position, lies too far
 * out.
 */
namespace Drovanite.Game.Tests;

public class LevelLimitsTests
{
    /// <summary>An edge of one point, of an object at 1,2 and of the scale, in the level's geometry.</summary>
    [Theory]
    [InlineData("99997,0", "1,1,1", true)]
    [InlineData("0,99997.99", "1,1,1", true)]
    [InlineData("-99998,-5.5", "1,1,1", true)]
    [InlineData("9999.7,0", "10,10,1", true)]
    [InlineData("000099997,0", "1,1,1", true)]
    [InlineData("99999,0", "1,1,1", false)]
    [InlineData("0, -150000 ", "1,1,1", false)]
    [InlineData("10001,0", "10,10,1", false)]
    [InlineData("2E5,0", "1,1,1", false)]
    [InlineData("0,1e5", "1,1,1", false)]
    [InlineData("9.9e4,0", "1,1,1", true)]
    [InlineData("Infinity,many", "1,1,1", true)]
    public void A_point_may_lie_as_far_as_the_limit_however_it_is_written(string point, string scale, bool accepted)
    {
        // Three dollar signs make triple braces the placeholder, so the double braces of the JSON
        // stay plain text.
        var level = Json.Parse(
            $$$"""
            {"geo":{"gameobjects":[{"name":"Edge", "a":"true", "p":"1,2,0", "r":"0,0,0,1", "s":"{{{scale}}}",
              "components":[{"componentName":"EdgeCollider", "verts":["0,0","{{{point}}}"]}] }]},
             "sky":{"gameobjects":[]}}
            """
        );

        // The limit is 100000: 99997.99 + 2 passes, 99999 + 1 does not, and 10001 times 10 is
        // refused through the scale. Text such as "Infinity" or "many" is not refused here.
        var refusal = Record.Exception(() => LevelLimits.Check(level));

        Assert.Equal(accepted, refusal is null);
        if (refusal is not null)
            Assert.IsType<InvalidDataException>(refusal);
    }
}
