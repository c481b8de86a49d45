/*
 * Checks the rules of a race against a friend: who wins, what invitations pay and how a request
 * mark is written.
 */
namespace Drovanite.Game.Tests;

public sealed class RaceRuleTests
{
    /// <summary>
    /// A time of -1 loses to a real one and ties with another -1, while two zeros are a defeat.
    /// </summary>
    [Theory]
    [InlineData(40.1f, 40.2f, RaceOutcome.Victory)]
    [InlineData(40.3f, 40.2f, RaceOutcome.Defeat)]
    [InlineData(41.236f, 41.239f, RaceOutcome.Tie)]
    [InlineData(-1, -1, RaceOutcome.Tie)]
    [InlineData(-1, 59, RaceOutcome.Defeat)]
    [InlineData(59, -1, RaceOutcome.Victory)]
    [InlineData(0, 0, RaceOutcome.Defeat)]
    public void The_lower_time_wins_to_the_hundredth(float mine, float theirs, RaceOutcome outcome) =>
        Assert.Equal(outcome, new RaceTimes(mine, theirs).Outcome);

    /// <summary>
    /// With three already paid, only the fourth and fifth of four newcomers count. A negative count
    /// is taken as none.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 50000)]
    [InlineData(3, 4, 155000)]
    [InlineData(5, 1, 0)]
    [InlineData(-7, int.MaxValue, 250000)]
    [InlineData(int.MaxValue, 1, 0)]
    public void Only_the_first_five_friends_pay(int paid, int joined, int coins) =>
        Assert.Equal(coins, MultiplayerManager.InviteBonus(paid, joined));

    [Fact]
    public void A_mark_is_fifteen_plain_digits() =>
        Assert.Equal("157783680000000", RequestMark.At(new DateTime(2020, 1, 1, 8, 0, 0, DateTimeKind.Utc)));
}
