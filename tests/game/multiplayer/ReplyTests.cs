/*
 * Checks how OpponentReader turns server replies into opponents. Friend reads one row and derives
 * the kind of race and the rating, while Candidates sorts league rows into slots by difficulty.
 * Optional parts may be absent, but a part that is present and unreadable must raise
 * InvalidDataException.
 */
namespace Drovanite.Game.Tests;

public sealed class ReplyTests
{
    /// <summary>
    /// The fragment has no braces of its own, so each case can add fields to the same challenge
    /// object.
    /// </summary>
    private const string Ride = """ "time":"41.27","ride":"r","track":"a_mp_001" """;

    /// <summary>
    /// Without a challenge the rating comes from the player's upgrades, otherwise from those of the
    /// challenge. Level 99 rates as 10 and -5 as 0, and a list of four is filled up to five. A
    /// replay needs both rides: an empty or missing one leaves a revanche.
    /// </summary>
    [Theory]
    [InlineData("", MPTypes.first, 10)]
    [InlineData($$""","challenge":{{{Ride}},"upgrades":"0,0,1,0,0"}""", MPTypes.revanche, 20)]
    [InlineData($$""","challenge":{{{Ride}},"upgrades":"99,-5,0,0","replay_my_ride":""}""", MPTypes.revanche, 140)]
    [InlineData(
        $$""","challenge":{{{Ride}},"upgrades":"0,0,0,0,0","replay_my_ride":"m","replay_my_time":"40","replay_opp_ride":"o","replay_opp_time":"-1","replay_my_upgrades":"0,0,0,0,0","replay_opp_upgrades":"0,0,0,0,0"}""",
        MPTypes.replay,
        0
    )]
    [InlineData(
        $$""","challenge":{{{Ride}},"upgrades":"0,0,0,0,0","replay_my_ride":"m","replay_my_time":"40","replay_my_upgrades":"0,0,0,0,0"}""",
        MPTypes.revanche,
        0
    )]
    public void A_friend_row_gives_the_kind_of_race_and_a_rating_from_clamped_levels(
        string more,
        MPTypes kind,
        int rating
    )
    {
        // The extra text goes in right after the first value, so each non-empty case starts with a
        // comma.
        var friend = OpponentReader.Friend(Json.Parse($$"""{"player_upgrades":"1,0,0,0,0"{{more}}}"""));

        Assert.Equal((kind, rating, 5), (friend.MPType, friend.PowerRating, friend.Upgrades.Length));
    }

    /// <summary>
    /// Three upgrades are too few, and an empty entry is not read as 0. A challenge that is null or
    /// plain text is bad rather than absent, as is one with a missing or non-numeric time.
    /// </summary>
    [Theory]
    [InlineData("""{"player_upgrades":"1,0,0"}""")]
    [InlineData("""{"player_upgrades":"1,,0,0,0"}""")]
    [InlineData("""{"player_upgrades":"1,0,0,0,0","challenge":null}""")]
    [InlineData("""{"player_upgrades":"1,0,0,0,0","challenge":"none"}""")]
    [InlineData("""{"player_upgrades":"1,0,0,0,0","challenge":{"upgrades":"0,0,0,0,0","ride":"r"}}""")]
    [InlineData("""{"player_upgrades":"1,0,0,0,0","challenge":{"upgrades":"0,0,0,0,0","time":"NaN"}}""")]
    [InlineData(
        """{"player_upgrades":"1,0,0,0,0","challenge":{"upgrades":"0,0,0,0,0","time":"41","replay_my_ride":"m","replay_my_time":"40","replay_opp_ride":"o","replay_opp_time":null,"replay_my_upgrades":"0,0,0,0,0","replay_opp_upgrades":"0,0,0,0,0"}}"""
    )]
    public void An_unreadable_friend_row_makes_the_reply_bad(string row) =>
        Assert.Throws<InvalidDataException>(() => OpponentReader.Friend(Json.Parse(row)));

    [Fact]
    public void League_candidates_go_by_difficulty_and_an_unknown_one_makes_the_reply_bad()
    {
        // The id is the row's position, which lets the result show which row won a slot.
        static Json Rows(params int[] difficulties) =>
            JsonList.From(
                difficulties.Index(),
                row => new JsonMap
                {
                    ["id"] = row.Index,
                    ["challenge"] = new JsonMap
                    {
                        ["difficulty"] = row.Item,
                        ["upgrades"] = "0,0,0,0,0",
                        ["time"] = 30,
                    },
                }
            );

        // Difficulty is the index in the result, so slot 0 stays null. Rows 0 and 2 share
        // difficulty 1, and the later one is kept.
        Assert.Equal([null, "2", "1"], OpponentReader.Candidates(Rows(1, 2, 1)).Select(rival => rival?.FBID));
        Assert.Throws<InvalidDataException>(() => OpponentReader.Candidates(Rows(1, 3)));
        Assert.Throws<InvalidDataException>(() => OpponentReader.Candidates("nobody"));
    }
}
