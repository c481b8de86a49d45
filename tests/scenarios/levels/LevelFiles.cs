using Drovanite.Baker.Levels;

namespace Drovanite.Scenarios;

/// <summary>Puts level files made by a test in the place of the running game's own.</summary>
internal static class LevelFiles
{
    public const string Name = "a___080";

    public static string Suffix => Settings.Get(LevelFile.SuffixSetting);

    public static void Supply(byte[] file) => SuppliedFiles.AddLevel(Name, file);

    public static byte[] Compile(string lineUp, World world = World.Mountain) =>
        LevelCompiler.Compile(
            new LevelSource(Name, $"world {world.ToString().ToLowerInvariant()}\nidea A test.\n{lineUp}"),
            null,
            Suffix
        );

    /// <summary>A level of the given records, a start and a sky, without parameters.</summary>
    public static byte[] HandWritten(params string[] records) =>
        LevelFile.Pack(
            [
                Records.FromTemplate("Prefabs/InteractiveObject/StartZone", Vector2.UnitY),
                .. records.Select(record => Json.Parse(record)),
            ],
            [Records.FromTemplate(World.Mountain.SkyTemplate, Vector2.Zero)],
            Json.Missing,
            Suffix
        );
}
