/*
 * Assembles a bike from a template and puts it into the loaded level. LoadBike is the way in for a
 * ride: it has Assemble build the bike, then parents it, paints it and, for the player, points the
 * camera at it. Assemble dresses the hull first and only then makes it a player's bike or a ghost,
 * because the ghost's strip has to reach the fitted parts. Placeholders in the template are found
 * by name, so replacements take over those names.
 */
namespace Drovanite.Game.Ride;

/// <summary>Builds the player's bike and the ghosts from their bike records.</summary>
public static partial class BikeManager
{
    private const string Riders = "Prefabs/Riders/";

    private static readonly Vector3 Saddle = new(-0.012f, 0.055f, -0.1f);

    private static readonly UpgradeType[] VisibleUpgrades =
    [
        UpgradeType.MaxSpeed,
        UpgradeType.Acceleration,
        UpgradeType.AccelerationStart,
        UpgradeType.BreakSpeed,
    ];

    public static void LoadBike(bool playerControlled, string? intputData, string bikeRecord)
    {
        var container =
            Scene.Find(LevelManager.BikesName) ?? throw new InvalidOperationException("No level is loaded.");
        // The count is taken before the new bike joins the container; afterwards it could not be
        // 0.
        if (Assemble(playerControlled, bikeRecord, isAlone: container.Children.Count == 0) is not { } bike)
            return;

        bike.SetParent(container);
        // Only direct children of the bike are searched, and each painter needs its record before
        // it runs.
        foreach (var painter in bike.Children.Select(part => part.TryGet<ColorMePretty>()).OfType<ColorMePretty>())
        {
            painter.selectedRecord = bikeRecord;
            painter.Run();
        }

        if (playerControlled)
            BikeCamera.OfMainCamera()?.SetTarget(bike);
    }

    /// <summary>The bike, dressed and fitted, as a draft; null when this version lacks its template.</summary>
    /// <param name="isAlone">For a ghost: whether it is the first bike in the level, which keeps wheels that spring.</param>
    public static SceneObject? Assemble(bool playerControlled, string bikeRecord, bool isAlone)
    {
        var record = DataManager.Bikes[bikeRecord];
        if (Resources.Find<Template>("Prefabs/Bikes/" + record.PrefabName) is not { } template)
        {
            Utils.LogError($"Nevar atrast baika prefabu \"{record.PrefabName}\"!");
            return null;
        }

        var bike = template.Build();
        // The template has to name its parts after the prefab: a PrefabName of "A" needs a child
        // "ABike", and for the player also "ARagdoll".
        var body = bike.Child(record.PrefabName + "Bike");
        Outfit(body, bikeRecord);
        // The template's input gives way to the one that fits the driver: BikeInputDevice for the
        // player, BikeInputFile for a ghost.
        body.Get<BikeInput>().DestroyNow();
        if (playerControlled)
            MakePlayer(bike, body, record);
        else
            MakeGhost(bike, body, bikeRecord, isAlone);
        return bike;
    }

    private static void Outfit(SceneObject body, string recordName)
    {
        // The single-player ghost is dressed like the player.
        var isCareerBike =
            recordName == DataManager.SingleplayerPlayerBikeRecordName
            || recordName.Contains(DataManager.SingleplayerGhostBikeRecordName, StringComparison.Ordinal);
        // A career bike takes its style from the player's current bike, whatever its own record
        // holds.
        var record = isCareerBike ? DataManager.PlayerBike : DataManager.Bikes[recordName];
        var style = StyleOf(record);
        // Replace does not carry over the placeholder's position, so the seat is set here.
        Replace(body.Child(BikeParts.Rider), Riders + style.PrefabName).LocalPosition = Saddle;

        // Career bikes show the decals of their style, others the parts of their upgrades, never
        // both.
        if (isCareerBike)
            ApplyDecals(body, style);
        else
            Array.ForEach(VisibleUpgrades, type => LoadUpgradeParts(type, record, body));
    }

    private static void MakePlayer(SceneObject bike, SceneObject body, BikeRecord record)
    {
        var ragdoll = Replace(bike.Child(record.PrefabName + "Ragdoll"), Riders + StyleOf(record).RagdollPrefabName);
        // The trigger hangs on the new ragdoll's core, so the ragdoll has to be replaced first.
        Build(Riders + BikeParts.EntityTrigger, BikeParts.EntityTrigger).SetParent(ragdoll.Child(BikeParts.Core));
        body.Add<BikeInputDevice>();

        // The ragdoll comes to life astride the bike.
        foreach (var limb in ragdoll.FindAllBelow<Collider>())
            limb.Ignore(body.Get<Collider>());
    }

    private static void ApplyDecals(SceneObject body, StyleRecord style)
    {
        Apply("Bike_decal", style.DecalSprite);
        Apply("Number_decal", style.NumberDecalSprite);
        Apply(BikeParts.FrontWheel + "/Tire_decal", style.TireDecalSprite);
        Apply(BikeParts.BackWheel + "/Tire_decal", style.TireDecalSprite);

        // A style without a sprite for a decal hides that decal instead of leaving the template's.
        void Apply(string path, Sprite? sprite)
        {
            var decal = body.Get<SpriteRenderer>(path);
            (decal.Sprite, decal.Enabled) = (sprite, sprite is not null);
        }
    }

    private static void LoadUpgradeParts(UpgradeType type, BikeRecord record, SceneObject body)
    {
        // An upgrade type without mounts changes nothing in the bike's looks.
        if (!UpgradeLineupManager.UpgradeLevelParts2D.TryGetValue(type, out var mounts))
            return;

        foreach (var (path, partsByLevel) in mounts)
        {
            // The upgrade level is the index into the list, so level 0 takes the first entry; a
            // level outside the list adds no parts. An empty path mounts the part on the hull
            // itself.
            foreach (var name in partsByLevel.ElementAtOrDefault(record.Upgrades[type]) ?? [])
                Build("Prefabs/Bikes/MPBikeParts/" + name, name).SetParent(path == "" ? body : body.Child(path));
        }
    }

    /// <summary>An opponent's record comes from the server, and may name a style that this version lacks.</summary>
    private static StyleRecord StyleOf(BikeRecord record) =>
        DataManager.Styles.GetValueOrDefault(record.StyleID) ?? DataManager.Styles[StyleLineupManager.Main];

    /// <summary>
    /// Name and parent are read before the placeholder is destroyed. The new part keeps both, so
    /// later lookups by path still find it.
    /// </summary>
    private static SceneObject Replace(SceneObject placeholder, string templatePath)
    {
        var part = Build(templatePath, placeholder.Name);
        part.SetParent(placeholder.Parent);
        placeholder.DestroyNow();
        return part;
    }

    private static SceneObject Build(string templatePath, string name)
    {
        // The name is set explicitly because Child and the ghost's strip go by it.
        var part = Resources.Load<Template>(templatePath).Build();
        part.Name = name;
        return part;
    }
}
