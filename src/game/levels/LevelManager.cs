/*
 * Holds the current level's name, which the loader sets once the level's file is accepted, and
 * finds sprites by atlas and name.
 */
namespace Drovanite.Game.Levels;

// TODO: only what the core calls.
public static partial class LevelManager
{
    public static string CurrentLevelName { get; set; } = "";

    public static void CleanUp() { }

    /// <summary>
    /// Gives null when the atlas has no sheet.
    /// </summary>
    public static Sprite? GetSprite(string atlasName, string spriteName) =>
        SpriteSheet.Load(atlasName)?.Find(spriteName);

    public static string FoliageType { get; set; } = "";

    public static void LoadLevel(string LevelPath, string LevelNameOnly) { }

    public static void KillLevel() { }
}
