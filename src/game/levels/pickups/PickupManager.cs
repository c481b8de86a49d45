/*
 * Adds up a ride's coins and crates in static state, and hides and restores the pickups in the
 * scene. PickUp counts coins and starts boosts at once, but crates wait in the tally until
 * CoinCrateAmount or CashCratesIn reads them and marks the once-only ones as spent. ResetPickups
 * empties the tally, so both have to be called before it.
 */
namespace Drovanite.Game.Levels;

/// <summary>The tally of what the bike has collected in the current ride.</summary>
public static class PickupManager
{
    public const int CoinX2Value = 100;

    private const string GoldenEgg = "DiamondEgg";
    private const string BoostPrefix = "Boost_";

    /// <summary>The count of each crate taken, by kind, in the order in which the results screen opens them.</summary>
    public static readonly OrderedDictionary<string, List<int>> cratesCollected = new(
        CrateKind.All.Select(crate => KeyValuePair.Create(crate.Key, new List<int>()))
    );

    public static int CoinsCollected { get; set; }

    /// <summary>
    /// Null when the current level has no record; no pickup then counts as spent, and none is
    /// marked so.
    /// </summary>
    private static LevelRecord? Level => DataManager.Levels.GetValueOrDefault(LevelManager.CurrentLevelName);

    public static void PickUp(SceneObject pickup)
    {
        Apply(pickup);
        // A pickup with a behaviour keeps its picture for the collected animation; others vanish
        // at once.
        if (pickup.TryGet<PickupBehaviour>() is { } behaviour)
            behaviour.MarkAsCollected();
        else
            ShowPicture(pickup, false);
        // Keeps the bike from taking the same pickup twice before it is restored.
        pickup.TryGet<Collider>()?.Enabled = false;
    }

    /// <summary>
    /// Counts crates, not what they hold: lists of [3, 2] and [1] give 3, not 6.
    /// </summary>
    public static int CollectedCrateCount() => cratesCollected.Values.Sum(counts => counts.Count);

    /// <summary>The coins in the crates of this ride. Asking for them spends the level's once-only crate, if it was taken.</summary>
    public static int CoinCrateAmount()
    {
        MarkSpent(CrateKind.CoinOnce);
        return cratesCollected[CrateKind.Coin.Key].Sum() + cratesCollected[CrateKind.CoinOnce.Key].Sum();
    }

    public static void CashCratesIn()
    {
        foreach (var crate in CrateKind.Boosts)
        {
            foreach (var count in cratesCollected[crate.Key])
            {
                // The tally is not emptied here, so a second call before ResetPickups would credit
                // the same boosts again.
                DataManager.Boosts[crate.Key].Number += count;
                DataManager.Boosts[crate.Key].Discovered = true;
            }
            MarkSpent(crate);
        }
    }

    public static void ResetPickups()
    {
        CoinsCollected = 0;
        // Looks at the current level's record, so that level's name must be set before the reset.
        // What is spent stays hidden and cannot be touched.
        foreach (var pickup in Scene.FindAllByTag(LevelTags.Pickup))
            Restore(pickup, visible: !IsSpent(pickup.Name));
        // Empties the lists but keeps the keys, which the other methods index without checking.
        foreach (var counts in cratesCollected.Values)
            counts.Clear();
    }

    public static void ResetBoostPickups()
    {
        foreach (var pickup in Scene.FindAllByTag(LevelTags.Pickup).Where(pickup => BoostOf(pickup.Name) is not null))
            Restore(pickup, visible: true);
    }

    private static void Apply(SceneObject pickup)
    {
        if (pickup.Name == "Coin")
        {
            CoinsCollected++;
            SoundManager.Play("PickupCoin");
        }
        else if (pickup.Name == "CoinX2")
        {
            CoinsCollected += CoinX2Value;
            SoundManager.Play("PickupCoin2x");
        }
        else if (pickup.Name == GoldenEgg)
        {
            AchievementManager.ReportTiers("diamond_eggs", 1);
            // Recorded on the spot, whereas a crate's flag waits until the crates are paid out.
            Level?.DiamondEggCollected = true;
            SoundManager.Play("PickupGoldenHelmet");
        }
        else if (CrateKind.Of(pickup.Name) is { } crate)
        {
            cratesCollected[crate.Key].Add(pickup.Get<CrateBehaviour>().count);
            SoundManager.Play("PickupBox");
        }
        else if (BoostOf(pickup.Name) is { } boost && !DataManager.Boosts[boost].Active)
        {
            // Reached only if the boost is not running already; either way PickUp removes the
            // object.
            BoostManager.ActivateBoost(boost, true);
            SoundManager.Play("BoostOn");
        }
    }

    private static void Restore(SceneObject pickup, bool visible)
    {
        ShowPicture(pickup, visible);
        pickup.TryGet<PickupBehaviour>()?.Reset();
        pickup.TryGet<Collider>()?.Enabled = visible;
    }

    private static void ShowPicture(SceneObject pickup, bool visible)
    {
        GameManager.ShowChildren(pickup, visible);
        // Starts at the parent because the picture can be a sibling of the pickup, as the Visual
        // that PickupBehaviour animates is.
        foreach (var renderer in (pickup.Parent ?? pickup).FindAllBelow<Renderer>(includeInactive: true))
            renderer.Enabled = visible;
    }

    private static bool IsSpent(string pickupName) =>
        Level is { } level
        && (pickupName == GoldenEgg ? level.DiamondEggCollected : CrateKind.Of(pickupName)?.IsSpent(level) == true);

    private static void MarkSpent(CrateKind crate)
    {
        // Without a crate in the tally the flag stays as it is, so one left lying is there again
        // next time.
        if (cratesCollected[crate.Key].Count > 0 && Level is { } level)
            crate.Spend(level);
    }

    /// <summary>
    /// The whole name has to match: for a boost called magnet, Boost_magnet passes and
    /// Boost_magnet_crate does not.
    /// </summary>
    private static string? BoostOf(string pickupName) =>
        BoostLineupManager.BoostNames.FirstOrDefault(boost => pickupName == BoostPrefix + boost);
}
