/*
 * Makes one bake job per level source and compiles that source into the bytes of a level file.
 * Jobs gathers the paths that a job depends on; sources, settings and tapes are read only when its
 * Bake runs. Compile builds a Draft, whose constructor rides the line and places the fittings,
 * lets the terrain, hollows and dressing writers add to it, then packs its records with the sky
 * and the level's parameters.
 */
namespace Drovanite.Baker.Levels;

/// <summary>Bakes each source in content/levels into a level file.</summary>
public static class LevelCompiler
{
    public const string Folder = "content/levels";

    public static string SourceOf(Sources sources, string name) => sources.PathOf($"{Folder}/{name}.level");

    public static string TapeOf(Sources sources, string name) => sources.PathOf($"{Folder}/tapes/{name}.tape");

    public static IEnumerable<BakeJob> Jobs(Sources sources)
    {
        var settings = sources.PathOf("content/settings.json");
        // Listed with every job, because a change to the suffix setting or to the code that shapes
        // levels can alter any level's bytes.
        string[] shared =
        [
            settings,
            .. sources.Files("tools/baker/levels"),
            .. sources.Files("src/game/levels/terrain"),
            .. sources.Files("src/game/levels/worlds"),
            .. sources.Files("src/game/levels", "Level*.cs"),
        ];
        foreach (var file in sources.Files(Folder, "*.level"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            var path = LevelFile.PathOf(name);
            // A tape is optional; without one the array stays empty, Bake passes null targets, and
            // Compile falls back on StarTarget.Estimate.
            string[] tape = File.Exists(TapeOf(sources, name)) ? [TapeOf(sources, name)] : [];
            yield return new BakeJob(path, [file, .. tape, .. shared], Bake);

            IEnumerable<BakedFile> Bake()
            {
                var suffix = Json.Parse(File.ReadAllText(settings))[LevelFile.SuffixSetting].AsText();
                var targets = tape is [var found] ? StarTarget.Read(found, File.ReadAllLines(found)) : null;
                return [new BakedFile(path, Compile(LevelSource.Read(file), targets, suffix))];
            }
        }
    }

    /// <param name="targets">For one, two and three stars; without them they are estimated from the ride line.</param>
    public static byte[] Compile(LevelSource source, IReadOnlyList<StarTarget>? targets, string digestSuffix)
    {
        var level = new Draft(source);
        var terrain = new TerrainRecords(level);
        terrain.Write();
        new Hollows(level, terrain).Write();
        new Dressing(level).Write();

        var sky = Records.FromTemplate(level.World.SkyTemplate, Vector2.Zero);
        var info = Parameters(level, targets ?? StarTarget.Estimate(level));
        return LevelFile.Pack(level.ObjectRecords, [sky], info.Save(), digestSuffix);
    }

    /// <summary>
    /// Needs at least three targets, ordered from one star to three, as it indexes them directly.
    /// Coins are counted from the draft's placements, which RemoveCoinsAround shortens together
    /// with the records, so this must run on the finished draft.
    /// </summary>
    private static LevelInfo Parameters(Draft level, IReadOnlyList<StarTarget> stars) =>
        new()
        {
            TimePar = stars[0].Seconds,
            CoinPar = stars[0].Coins,
            TimePar2 = stars[1].Seconds,
            CoinPar2 = stars[1].Coins,
            TimePar3 = stars[2].Seconds,
            CoinPar3 = stars[2].Coins,
            CoinsInLevel = level.Count(Pickups.Coin),
            Coins2InLevel = level.Count(Pickups.BigCoin),
            CheckpointsInLevel = level.Count(Zones.Checkpoint),
            SuggBoostIce = level.Source.Boosts.Contains(BoostLineupManager.Ice),
            SuggBoostMagnet = level.Source.Boosts.Contains(BoostLineupManager.Magnet),
            SuggBoostInvincibility = level.Source.Boosts.Contains(BoostLineupManager.Invincibility),
            SuggBoostFuel = level.Source.Boosts.Contains(BoostLineupManager.Fuel),
            AllowedRestartCount = level.Source.Restarts,
        };
}
