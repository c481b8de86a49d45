namespace Drovanite.Backend;

/// <summary>All that a game tells of a ride.</summary>
internal sealed record RaceResult(string Track, RaceTime Time, Upgrades Upgrades);
