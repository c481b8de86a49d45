/*
 * Defines the JSON that games receive and the generated contexts that write it. Wire turns
 * property names into snake case, so NextTrackCupsWin is sent as next_track_cups_win, and renaming
 * a property changes the protocol. A new top-level reply needs its own JsonSerializable line on
 * Wire, while row types are reached through the replies that hold them. Plain keeps names as they
 * stand and serves the server's own data.
 */
using System.Text.Json.Serialization;

namespace Drovanite.Backend;

// The shapes of the replies that games read. They are written by generated code, so that a game built to native code
// ahead of time, with the server inside it, needs no reflection to answer; a shape left out of `Wire` fails every test
// that asks for it.

internal sealed record LoginReply(string Name, string Picture, int Cups, bool Raced);

internal sealed record CupsReply(int Cups);

/// <summary>
/// ActiveRides counts the listed friends whose duel holds a challenge, the same rows that
/// FriendsReply would show with one.
/// </summary>
internal sealed record NewsReply(int ActiveRides, List<PokeRow> Pokes, int LeagueContributionGames);

/// <summary>
/// Id doubles as the reading position: a game sends the last one it saw as LastID and gets only
/// greater ones.
/// </summary>
internal sealed record PokeRow(int Id, string Message, string Name);

/// <summary>
/// BonusReceived counts invites paid by other requests, and BonusNew those paid by this one, so a
/// retry with the same mark gets the same BonusNew as long as no more contacts have joined.
/// </summary>
internal sealed record InviteBonusReply(int BonusReceived, int BonusNew);

internal sealed record CountryReply(string Country);

/// <summary>
/// Friends with a challenge come first, and within each group those not waiting precede those
/// waiting.
/// </summary>
internal sealed record FriendsReply(List<FriendRow> Friends, int Cups);

internal sealed record FriendRow
{
    public required string Id { get; init; }
    public required string Name { get; init; }
    public required string Picture { get; init; }
    public required int Cups { get; init; }
    public required string NextTrack { get; init; }
    public required int NextTrackCupsWin { get; init; }
    public required int NextTrackCupsLose { get; init; }
    public required int CupsBalance { get; init; }
    public required long LastPlayedAt { get; init; }
    public required long LastPokedAt { get; init; }
    /// <summary>
    /// Sent as the number 1 or 0, not as a JSON boolean.
    /// </summary>
    public required int Waiting { get; init; }
    public required string PlayerUpgrades { get; init; }
    /// <summary>
    /// Null when the duel has no challenge run to show; the key is then absent from the row.
    /// </summary>
    public required DuelChallenge? Challenge { get; init; }
}

internal sealed record DuelChallenge
{
    public required string Message { get; init; }
    public required decimal Time { get; init; }
    public required string Upgrades { get; init; }
    public required string Ride { get; init; }
    public required string Track { get; init; }
    public required int TrackCupsWin { get; init; }
    public required int TrackCupsLose { get; init; }
    /// <summary>
    /// The replay's track, rides and times are left out when the run behind them is not found. The
    /// two upgrade texts are never null: they fall back to Upgrades.All(0).
    /// </summary>
    public required string? ReplayTrack { get; init; }
    public required string? ReplayMyRide { get; init; }
    public required decimal? ReplayMyTime { get; init; }
    public required string ReplayMyUpgrades { get; init; }
    public required string? ReplayOppRide { get; init; }
    public required decimal? ReplayOppTime { get; init; }
    public required string ReplayOppUpgrades { get; init; }
}

internal sealed record LeagueReply(List<LeagueRow> Friends);

internal sealed record LeagueRow
{
    public required string Id { get; init; }
    public required string Name { get; init; }
    public required string Picture { get; init; }
    public required int Cups { get; init; }
    /// <summary>
    /// Comes back as a field of post_a_game, where only a value above 0 is settled as a league
    /// race.
    /// </summary>
    public required int LeagueChallengeId { get; init; }
    public required LeagueChallenge Challenge { get; init; }
}

internal sealed record LeagueChallenge
{
    public required int Difficulty { get; init; }
    public required decimal Time { get; init; }
    public required string Upgrades { get; init; }
    public required string Ride { get; init; }
    public required string Track { get; init; }
    public required int TrackCupsWin { get; init; }
    public required int TrackCupsLose { get; init; }
}

/// <summary>
/// The rows go out under the key "friends", as in the friends and league replies, though they may
/// be any ranked account.
/// </summary>
internal sealed record LeaderboardReply(List<LeaderRow> Friends);

internal sealed record LeaderRow
{
    public required string Name { get; init; }
    public required int Cups { get; init; }
    public required string PlayerUpgrades { get; init; }
    /// <summary>
    /// Goes beyond the board's length only in the player's own row, which is added whatever its
    /// rank.
    /// </summary>
    public required int Rank { get; init; }
    public required int Me { get; init; }
    public required string Picture { get; init; }
    /// <summary>
    /// Holds the account's PublicId.
    /// </summary>
    public required string Fbid { get; init; }
}

/// <summary>The game takes a "challenge" of null for a broken reply, so nulls are left out.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.SnakeCaseLower,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull
)]
[JsonSerializable(typeof(LoginReply))]
[JsonSerializable(typeof(CupsReply))]
[JsonSerializable(typeof(NewsReply))]
[JsonSerializable(typeof(InviteBonusReply))]
[JsonSerializable(typeof(CountryReply))]
[JsonSerializable(typeof(FriendsReply))]
[JsonSerializable(typeof(LeagueReply))]
[JsonSerializable(typeof(LeaderboardReply))]
internal sealed partial class Wire : JsonSerializerContext;

/// <summary>What the server writes for itself: digests of forms, kept fields, lists handed to SQLite.</summary>
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(HashSet<int>))]
[JsonSerializable(typeof(GhostFile))]
internal sealed partial class Plain : JsonSerializerContext;
