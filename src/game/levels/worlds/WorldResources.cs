namespace Drovanite.Game.Levels;

/// <summary>What every world supplies, by resource path: the agreement between level files and the worlds' templates.</summary>
public static class WorldResources
{
    public const string Signs = "Worlds/Signs";

    /// <summary>Takes its colours from the vertices; it darkens the depths of chasms.</summary>
    public const string Gloom = "visuals/Materials/Worlds/Gloom";

    /// <summary>The length over which the ground's texture repeats.</summary>
    public const float GroundRepeat = 16;

    extension(World world)
    {
        public string SkyTemplate => $"Prefabs/Skies/{world}";
        public string GroundMaterial => $"visuals/Materials/Worlds/{world}/Ground";
        public string BedrockMaterial => $"visuals/Materials/Worlds/{world}/Bedrock";

        /// <summary>The ground in shadow, for the far walls of pits.</summary>
        public string PitMaterial => $"visuals/Materials/Worlds/{world}/Pit";

        /// <summary>The far wall of a tunnel.</summary>
        public string CaveMaterial => $"visuals/Materials/Worlds/{world}/Cave";

        /// <summary>A <see cref="WorldPart"/>, or a variant of a <see cref="PropKind"/>.</summary>
        public string Template(string part) => $"Prefabs/Worlds/{world}/{part}";
    }
}

/// <summary>The parts of a world's terrain. All but the boulder are ribbons.</summary>
public static class WorldPart
{
    public const string Lip = "Lip";
    public const string Belt = "Belt";
    public const string Rim = "Rim";
    public const string Deck = "Deck";
    public const string Post = "Post";
    public const string Boulder = "Boulder";
}

/// <summary>Where the parts of the terrain are drawn. Belt, rim and lip follow the order of their solid.</summary>
public static class WorldOrder
{
    public const int CaveWall = -80;
    public const int Post = -45;
    public const int Sign = -30;
    public const int Deck = 1;
    public const int Island = 3;
    public const int Ground = 7;
}
