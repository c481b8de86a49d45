/*
 * Checks the number rules of progression: spreading and computing power ratings, pricing the rest
 * of a production and timing the stars offer.
 */
namespace Drovanite.Game.Tests;

public sealed class ProgressionRuleTests
{
    /// <summary>
    /// Times are passed in from this fixed moment, so no result depends on the clock.
    /// </summary>
    private static readonly DateTime Midnight = new(2026, 3, 11);

    /// <summary>
    /// The first number is what remains of the amount, the others the new levels. It can go
    /// negative: raising four levels from 9 to 10 turns 100 into -30.
    /// </summary>
    [Theory]
    [InlineData(100, 0, new[] { 0, 3, 2, 2, 2 })]
    [InlineData(100, 5, new[] { 5, 7, 7, 7, 7 })]
    [InlineData(100, 9, new[] { -30, 10, 10, 10, 10 })]
    [InlineData(0, 4, new[] { 0, 4, 4, 4, 4 })]
    public void Rating_points_are_spread_over_the_upgrades_in_turn(int amount, int level, int[] expected) =>
        Assert.Equal(expected, PowerRatingManager.IncreasePowerEvenlyBy(amount, level, level, level, level));

    [Fact]
    public void Levels_out_of_range_rate_as_the_nearest_that_exists() =>
        Assert.Equal(
            (500, 0),
            (
                PowerRatingManager.Calculate(10, 11, 99, int.MaxValue),
                PowerRatingManager.Calculate(0, -1, -99, int.MinValue)
            )
        );

    /// <summary>
    /// The price follows the time left: 410 of 420 seconds at 350 is 341.7, so 342. A start in the
    /// future costs no more than 350.
    /// </summary>
    [Theory]
    [InlineData(10, 342)]
    [InlineData(210, 175)]
    [InlineData(421, 0)]
    [InlineData(-3600, 350)]
    public void Finishing_a_production_costs_between_nothing_and_its_whole_price(int secondsGone, int price)
    {
        var boost = new BoostRecord(0, "", "")
        {
            FarmingDuration = TimeSpan.FromMinutes(7),
            FarmingTimestamp = Midnight,
        };

        Assert.Equal(price, boost.FinishNowPrice(Midnight.AddSeconds(secondsGone)));
    }

    /// <summary>
    /// From 14.99 the next day's 19:00 is just over 28 hours away; from 15 it is exactly 28, which
    /// is not enough.
    /// </summary>
    [Theory]
    [InlineData(14.99, 1)]
    [InlineData(15, 2)]
    [InlineData(23, 2)]
    public void The_stars_offer_falls_due_on_the_first_evening_over_28_hours_away(double hour, int days) =>
        Assert.Equal(
            Midnight.AddDays(days).AddHours(19),
            BikeForStarsOfferManager.CalculateNotificationTimestamp(Midnight.AddHours(hour))
        );
}
