namespace Drovanite.Game.Progression;

/// <summary>Which boosts the ride's panels offer.</summary>
public static class BoostOffer
{
    /// <summary>The names of a panel's toggles, by boost id.</summary>
    public static readonly string[] ToggleNames =
    [
        "FreezeBoostToggle",
        "MagnetBoostToggle",
        "ShieldBoostToggle",
        "FuelBoostToggle",
    ];

    /// <summary>The player knows the boost, the level suggests it, and the rider's style does not give it for free.</summary>
    public static bool Includes(string key) =>
        DataManager.Boosts[key].Discovered && IsSuggested(key) && !GameManager.styleBoosts.Contains(key);

    public static bool IsSuggested(string key) =>
        key switch
        {
            BoostLineupManager.Ice => GameManager.levelInfo.SuggBoostIce,
            BoostLineupManager.Magnet => GameManager.levelInfo.SuggBoostMagnet,
            BoostLineupManager.Invincibility => GameManager.levelInfo.SuggBoostInvincibility,
            BoostLineupManager.Fuel => GameManager.levelInfo.SuggBoostFuel,
            _ => false,
        };
}
