/*
 * Ties each crate's object name and tally key to two delegates that read and write its flag on a
 * level record, so the pickup code needs no branch for each kind. A new kind must be listed in
 * All, which Of searches and from which PickupManager builds its tally.
 */
namespace Drovanite.Game.Levels;

/// <summary>A kind of crate: its key in the tally, its object's name, and how a level remembers that it was taken.</summary>
internal sealed record CrateKind(
    string Key,
    string PickupName,
    Func<LevelRecord, bool> IsSpent,
    Action<LevelRecord> Spend
)
{
    public static readonly CrateKind[] Boosts =
    [
        new("magnet", "Boost_magnet_crate", l => l.BoostMagnetCrateCollected, l => l.BoostMagnetCrateCollected = true),
        new(
            "invincibility",
            "Boost_invincibility_crate",
            l => l.BoostInvincibilityCrateCollected,
            l => l.BoostInvincibilityCrateCollected = true
        ),
        new("ice", "Boost_ice_crate", l => l.BoostIceCrateCollected, l => l.BoostIceCrateCollected = true),
        new("fuel", "Boost_fuel_crate", l => l.BoostFuelCrateCollected, l => l.BoostFuelCrateCollected = true),
    ];

    /// <summary>
    /// Never counts as spent, so it comes back at each reset.
    /// </summary>
    public static readonly CrateKind Coin = new("coin", "CoinCrate", _ => false, _ => { });

    public static readonly CrateKind CoinOnce = new(
        "coinOnce",
        "CoinCrateOnce",
        l => l.CoinCrateCollected,
        l => l.CoinCrateCollected = true
    );

    /// <summary>
    /// Must stay below the fields it reads, as static initialisers run from top to bottom.
    /// </summary>
    public static readonly CrateKind[] All = [.. Boosts, Coin, CoinOnce];

    public static CrateKind? Of(string pickupName) => Array.Find(All, crate => crate.PickupName == pickupName);
}
