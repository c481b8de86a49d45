/*
 * Turns a FlipCounter steadily in one direction and checks that only whole turns made in flight
 * count, positive ones as backflips and negative ones as frontflips.
 */
namespace Drovanite.Game.Tests;

public sealed class FlipCounterTests
{
    [Theory]
    [InlineData(720, true, 2, 0)]
    [InlineData(-720, true, 0, 2)]
    [InlineData(260, true, 0, 0)]
    [InlineData(360, false, 0, 0)]
    public void Only_a_turn_through_the_air_is_a_flip(int degrees, bool flying, int backflips, int frontflips)
    {
        var counter = new FlipCounter();

        // Each total is a multiple of 4, so the last step lands exactly on it.
        for (var turned = 0; turned <= Math.Abs(degrees); turned += 4)
            counter.Observe(Maths.Wrap(turned * Math.Sign(degrees), 360), flying);

        Assert.Equal((backflips, frontflips), (counter.Backflips, counter.Frontflips));
    }
}
