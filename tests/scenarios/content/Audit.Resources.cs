/*
 * Loads what the game can ask for by path, so that a broken reference becomes a finding here and
 * not a fault in play. The names come from the registered paths, the data tables and literals in
 * the source code. Each runs one check per item, notes what the check throws or finds, and also
 * complains when a list turns out empty. The checks need the running game that the constructor has
 * brought to the map.
 */
namespace Drovanite.Scenarios;

internal sealed partial class Audit
{
    /// <summary>
    /// Gives four rider templates for each style and then the 2D and 3D bike parts. The tables hold
    /// bare names, so the folder is put in front here.
    /// </summary>
    private static IEnumerable<string> TemplatesInTables =>
        [
            .. from style in DataManager.Styles.Values
            from name in (string[])
                [style.PrefabName, style.RagdollPrefabName, style.GaragePrefabName, style.LevelsPrefabName]
            select "Prefabs/Riders/" + name,
            .. Parts("Prefabs/Bikes/MPBikeParts/", UpgradeLineupManager.UpgradeLevelParts2D.Values),
            .. Parts("Prefabs/Bikes/MPBikeParts3D/", UpgradeLineupManager.UpgradeLevelParts3D.Values),
        ];

    public void Templates()
    {
        Each("Resource", Resources.RegisteredPaths, Build);
        Each("Template", TemplatesInTables, path => Resources.Load<Template>(path));

        // The code often holds only the start of a path.
        Each(
            "Template",
            InCode("\"(Prefabs/[^\"{]*)"),
            start =>
                Expect(
                    Resources.RegisteredPaths.Any(path => path.StartsWith(start, StringComparison.OrdinalIgnoreCase)),
                    "is not registered"
                )
        );
    }

    public void Sprites()
    {
        // One buffer serves all the pages, as it is passed by reference from read to read.
        byte[] pixels = [];
        Each(
            "Sheet",
            FilesOf(SheetFile.Extension),
            path =>
            {
                // Sprites of a sheet can share a texture, so Distinct reads each page only once.
                // Reading the pixels goes further than opening the sheet.
                foreach (var page in Resources.Open<SpriteSheet>(path).Sprites.Select(s => s.Texture).Distinct())
                    page.ReadLevel(0, ref pixels);
            }
        );
        Each("Icon", Enum.GetValues<Icon>(), icon => Art.Of(icon));
        Each(
            "Style",
            DataManager.Styles.Keys,
            key =>
            {
                var style = DataManager.Styles[key];
                // A style without a tire decal may lack these two sprites, so they are only looked
                // at when it claims to have one.
                Sprite?[] tires = style.HasTireDecal ? [style.TireDecalSprite, style.TireDecalTexture] : [];
                Sprite?[] pictures = [style.DecalTexture, style.NumberDecalTexture, .. tires];
                Expect(!pictures.Contains(null), "lacks a decal");
            }
        );
    }

    public void Sounds()
    {
        // One byte other than zero is enough for a clip to count as audible.
        Each(
            "Clip",
            FilesOf(".wav"),
            path => Expect(Resources.Open<AudioClip>(path).Samples.Any(b => b != 0), "is silent")
        );
        Each("Sound", SoundTable.Effects.Keys, alias => SoundTable.Load(SoundTable.Effects[alias]));
        Each("Ambience", SoundTable.Ambiences.Keys, set => SoundTable.Load(SoundTable.Ambiences[set]));
        // Only names written as literals in these three forms are caught; a name passed in a
        // variable is covered by the table checks alone.
        Each(
            "Sound",
            InCode("""(?:SoundManager\.Play\(|PlaySound\(|soundName = )"(\w+)"""),
            alias => Expect(SoundTable.Effects.ContainsKey(alias), "is not in the table")
        );
        Each(
            "Ride sound",
            SoundTable.RideEffects,
            alias => Expect(SoundTable.Effects.ContainsKey(alias), "is not in the table")
        );
    }

    public void Levels() =>
        Each(
            "Level",
            DataManager.Levels.Keys,
            name =>
            {
                // Loading goes on over several frames, so the result can only be read once
                // IsLoading has turned false.
                LevelManager.LoadLevel("", name, bulk: true);
                player.WaitUntil(() => !LevelManager.IsLoading);
                Expect(LevelManager.loadedLevel, "does not load");
            }
        );

    /// <summary>Building asks for every sprite, clip and further template that the resource is made of.</summary>
    private static void Build(string path)
    {
        // Registered paths lead to resources of different types, so each is loaded as a plain
        // object and built only if it is one of the two template types.
        var resource = Resources.Load<object>(path);
        (resource as Template)?.Build();
        (resource as SceneTemplate)?.Build();
    }

    /// <summary>
    /// The extension is taken from the file behind the path, as resource paths are written without
    /// one.
    /// </summary>
    private static IEnumerable<string> FilesOf(string extension) =>
        Resources.FilePaths.Where(path => Path.GetExtension(Resources.FileOf(path)) == extension);

    /// <summary>
    /// Flattens the tables from upgrade to mount, level and part name, and gives each part as a
    /// full path.
    /// </summary>
    private static IEnumerable<string> Parts(
        string folder,
        IEnumerable<OrderedDictionary<string, string[][]>> mounts
    ) =>
        from upgrade in mounts
        from levels in upgrade.Values
        from level in levels
        from name in level
        select folder + name;
}
