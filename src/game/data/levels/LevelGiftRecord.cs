namespace Drovanite.Game.Data;

/// <summary>A rider style that is given once for finishing a level.</summary>
public sealed class LevelGiftRecord(string levelName, string levelDisplayName, int styleID)
{
    public int StyleID => styleID;
    public string LevelName => levelName;
    public string LevelDisplayName => levelDisplayName;
    public string SpriteName { get; init; } = "";
    public bool Gifted { get; set; }
}
