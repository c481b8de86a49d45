using System.Runtime;

namespace Drovanite.Game.Levels;

public static partial class LevelManager
{
    private static Dictionary<string, SpriteSheet> spriteAtlasCache = [];

    /// <summary>A sprite of a sheet, or null when either does not exist.</summary>
    public static Sprite? GetSprite(string atlasName, string spriteName)
    {
        if (!spriteAtlasCache.TryGetValue(atlasName, out var sheet))
        {
            if ((sheet = SpriteSheet.Load(atlasName)) is not { Sprites.Count: > 0 })
            {
                Utils.LogError(
                    $"Ev, tiek prasiits spraits \"{spriteName}\" no neeksisteejosha atlasa \"{atlasName}\" !"
                );
                return null;
            }
            spriteAtlasCache[atlasName] = sheet;
        }

        var sprite = sheet.Find(spriteName);
        if (sprite is null)
            Utils.LogError(
                $"Ev, tiek prasiits neeksisteejoshs spraits \"{spriteName}\" no eksisteejosha atlasa \"{atlasName}\" !"
            );
        return sprite;
    }

    /// <summary>
    /// Collects garbage at a moment when nobody rides, so that it need not happen during a ride. It collects beside the
    /// frames that follow, which a load would otherwise wait for twice; the collection just before a ride waits, and
    /// compacts.
    /// </summary>
    public static void CleanUp()
    {
        spriteAtlasCache = [];
        Resources.UnloadUnused();
        Collections++;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>The full collections that the loads asked for: the process's count also holds the runtime's own.</summary>
    public static int Collections { get; private set; }

    private static void CollectGarbage()
    {
        Collections++;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }
}
