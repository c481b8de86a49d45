namespace Drovanite.Harness;

/// <summary>Puts files in the place of the running game's own resources, for the rest of this launch.</summary>
public static class SuppliedFiles
{
    public static void AddLevel(string level, byte[] file) => Add(LevelFile.PathOf(level), file);

    public static void Add(string path, byte[] content)
    {
        var folder = Path.Combine(App.DataFolder, "supplied");
        Files.Write(Path.Combine(folder, path), content);
        Resources.Mount(folder);
    }
}
