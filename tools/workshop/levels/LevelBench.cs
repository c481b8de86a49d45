/*
 * Launches one game over a temporary data folder and gives it levels compiled from the
 * repository's sources. Compile writes a level below that folder and mounts it, so it has to run
 * before the player loads the level. Tapes are read from the repository itself, and Dispose
 * deletes only the temporary folder.
 */
using Drovanite.Baker;
using Drovanite.Baker.Levels;
using Drovanite.Harness;

namespace Drovanite.Workshop;

/// <summary>A launch of the game that takes its levels straight from their sources, so that no build comes between.</summary>
internal sealed class LevelBench : IDisposable
{
    public static readonly Sources Repository = Sources.Locate();

    /// <summary>
    /// Field initialisers run before the constructor's body, so the folder exists by the time
    /// Player is launched with it.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("drovanite-");

    public LevelBench() => Player = Player.Launch(new LaunchOptions { DataFolder = folder.FullName });

    public Player Player { get; }

    public static string TapeFile(string level, TapeKind kind) =>
        Repository.PathOf($"{LevelCompiler.Folder}/tapes/{kind.FileName(level)}");

    /// <summary>
    /// Reads the file anew at each call, so a tape that a rehearsal has just written is seen. Null
    /// means that there is none.
    /// </summary>
    public static Tape? TapeOf(string level, TapeKind kind) =>
        File.Exists(TapeFile(level, kind)) ? Tape.Read(TapeFile(level, kind)) : null;

    /// <summary>Compiles a level for the game to load.</summary>
    public Draft Compile(string level)
    {
        var source = LevelSource.Read(LevelCompiler.SourceOf(Repository, level));
        if (!DataManager.Levels.ContainsKey(level))
            throw new SourceException(source.File, 1, "is not in the list of levels that the game was built with");

        var tape = TapeFile(level, TapeKind.Main);
        // The star targets stand in the main tape's file. A level without one still compiles, with
        // null targets, so that a first tape can be searched for.
        var targets = File.Exists(tape) ? StarTarget.Read(tape, File.ReadAllLines(tape)) : null;
        var resources = Path.Combine(folder.FullName, "resources");
        Files.Write(
            Path.Combine(resources, LevelFile.PathOf(level)),
            LevelCompiler.Compile(source, targets, Settings.Get(LevelFile.SuffixSetting))
        );
        Resources.Mount(resources);
        return new Draft(source);
    }

    public void Dispose() => folder.Delete(recursive: true);
}
