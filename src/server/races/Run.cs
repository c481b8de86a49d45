namespace Drovanite.Backend;

/// <summary>A stored result with the name of its ghost, waiting to be raced or replayed.</summary>
internal sealed record Run(
    int Id,
    int Rider,
    string Track,
    RaceTime Time,
    Upgrades Upgrades,
    string Message,
    string Ghost,
    long RiddenAt
);
