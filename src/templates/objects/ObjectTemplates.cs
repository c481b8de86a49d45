/*
 * Connects template paths to the methods that build level objects. Register hands over delegates
 * and builds nothing itself; an object is made when its template is used. Nearly all go through
 * Add, which prefixes Folder and names the result, so builders can leave their root unnamed.
 * Register reads BoostLineupManager.BoostNames, so that list must be complete before it is called.
 */
namespace Drovanite.Templates.Objects;

/// <summary>Registers everything that a level file can place, and the parts that those objects create for themselves.</summary>
public static class ObjectTemplates
{
    /// <summary>
    /// Add joins this directly to the name, so the slash at the end is needed.
    /// </summary>
    public const string Folder = "Prefabs/InteractiveObject/";

    public static void Register()
    {
        Add("Coin", PickupTemplates.Coin);
        Add("CoinNonHD", PickupTemplates.PlainCoin);
        Add("CoinX2", PickupTemplates.BigCoin);
        Add("DiamondEgg", PickupTemplates.GoldenHelmet);
        Add("CoinCrate", PickupTemplates.CoinCrate);
        // Goes straight to Crate, so it gets the crate behaviour without the coin one that
        // CoinCrate adds.
        Add("CoinCrateOnce", () => PickupTemplates.Crate("CoinCrateOnce"));
        // Each boost gets a pickup and a crate. The same text is template name, trigger name and
        // art name, so the Pickups sheet needs a sprite for both. The loop variable is new in each
        // round, so each delegate keeps its own boost.
        foreach (var boost in BoostLineupManager.BoostNames)
        {
            Add($"Boost_{boost}", () => PickupTemplates.Boost($"Boost_{boost}"));
            Add($"Boost_{boost}_crate", () => PickupTemplates.Crate($"Boost_{boost}_crate"));
        }

        Add("StartZone", ZoneTemplates.Start);
        Add("CheckpointZone", ZoneTemplates.Checkpoint);
        Add("DeathZone", () => ZoneTemplates.Box().Tagged(LevelTags.DeathZone));
        Add("StuntZone", () => ZoneTemplates.Box().Tagged(LevelTags.StuntZone));
        Add("TutorialZone", () => ZoneTemplates.Box().Tagged(LevelTags.TutorialZone));
        Add("BirdZone", () => ZoneTemplates.Box().Tagged(LevelTags.BirdZone).With(new PSBirdZone()));
        Add("BulletTimeZone", () => ZoneTemplates.Box().With(new PSBulletTime()));
        Add("SoundZone", () => ZoneTemplates.Box().With(new PSSound()));
        Add("WindZone", ZoneTemplates.Wind);
        Add("WindZonePlain", ZoneTemplates.PlainWind);
        Add("WindView", ZoneTemplates.Fan);
        Add("UnzoomBoundsExtender", () => new SceneObject().Tagged(LevelTags.UnzoomBoundsExtender));

        Add("StartGate", TrackTemplates.StartGate);
        Add("CheckpointPole", TrackTemplates.CheckpointPole);
        Add("Finish", FinishTemplate.Build);

        Add("SpikeZone", HazardTemplates.Spikes);
        Add("Spring", HazardTemplates.Spring);
        Add("Glass", () => HazardTemplates.Pane("Glass"));
        // Differs from Glass in its art alone; the tag and the behaviour are the same.
        Add("IceWall", () => HazardTemplates.Pane("IceWall"));
        Add("BombPlank", BombTemplates.Plank);
        Add("BombFake", BombTemplates.Dynamite);
        Add("BombRadial", BombTemplates.Mine);

        Add("Bird", NatureTemplates.Bird);
        Add("Puddle", NatureTemplates.Puddle);
        Add("LeafPile", NatureTemplates.LeafPile);
        Add("WaterZone", WaterTemplates.Water);
        // These two skip Add because they live in another folder and their builders name them.
        Resources.RegisterTemplate("Prefabs/AnimatedObjects/Ice_Block", WaterTemplates.IceBlock);
        Resources.RegisterTemplate("Prefabs/AnimatedObjects/Splash", WaterTemplates.Splash);
    }

    /// <summary>
    /// Naming happens after the build and replaces whatever name the builder gave its root.
    /// </summary>
    private static void Add(string name, Func<SceneObject> build) =>
        Resources.RegisterTemplate(Folder + name, () => build().Named(name));
}
