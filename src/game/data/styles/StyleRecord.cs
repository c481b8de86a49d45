namespace Drovanite.Game.Data;

/// <summary>A rider's look with the bike's decals. Its pictures are loaded when first asked for.</summary>
/// <param name="name">The name shown to the player.</param>
/// <param name="artName">The word from which the names of the style's templates and pictures are made.</param>
public sealed class StyleRecord(string name, string artName)
{
    public string Name => name;

    /// <summary>The style's place in the garage's list.</summary>
    public required int Order { get; init; }

    public required int Price { get; init; }
    public bool Locked { get; set; }

    /// <summary>The presets that the garage offers for each part group.</summary>
    public required OrderedDictionary<string, int[]> GroupPresetIDs { get; init; }

    /// <summary>The default choice in each group, as an index into its presets.</summary>
    public required int[] SelectedPresetIndices { get; init; }

    /// <summary>The boosts that the style gives for free in every ride.</summary>
    public IReadOnlyList<string> Boosts { get; init; } = [];

    public bool HasTireDecal { get; init; }
    public required string DecalSpriteName { get; init; }

    public string PrefabName => $"{artName}Rider";
    public string RagdollPrefabName => $"{artName}Ragdoll";
    public string GaragePrefabName => $"{artName}Rider3D";
    public required string LevelsPrefabName { get; init; }

    public Sprite? Icon => field ??= TableArt.Icon($"StyleIco_{artName}");

    public Sprite? DecalSprite => field ??= RideDecal(DecalSpriteName);
    public Sprite? TireDecalSprite => field ??= HasTireDecal ? RideDecal("Bike_Decal_Tire") : null;
    public Sprite? NumberDecalSprite => field ??= RideDecal("Bike_Decal_Number");

    public Sprite? DecalTexture => field ??= GarageDecal(artName, "Decal");
    public Sprite? TireDecalTexture => field ??= HasTireDecal ? GarageDecal(artName, "Decal_Tires") : null;
    public Sprite? NumberDecalTexture => field ??= GarageDecal("Main", "NumberDecal");

    /// <summary>The preset that a new bike wears in each part group.</summary>
    public Dictionary<string, int> DefaultPresetIDs() =>
        GroupPresetIDs.Zip(SelectedPresetIndices, (group, index) => (group.Key, group.Value[index])).ToDictionary();

    Sprite? RideDecal(string sprite) => TableArt.Find($"visuals/Sprites/Player/{artName}", sprite);

    private static Sprite? GarageDecal(string style, string picture) =>
        TableArt.Whole($"visuals/3D_dude/Style_{style}/{picture}");
}
