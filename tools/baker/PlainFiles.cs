/*
 * Makes a copying job for each file that matches a row of the table, with the file itself as its
 * only input.
 */
namespace Drovanite.Baker;

/// <summary>The sources that the game reads just as they are.</summary>
public static class PlainFiles
{
    /// <summary>
    /// Target is put before the relative path as plain text, so it is empty or ends in a slash.
    /// </summary>
    private static readonly (string Folder, string Pattern, string Target)[] places =
    [
        ("content", "settings.json", ""),
        ("content/data", "*", "Data/"),
        ("content/languages", "*.txt", "Data/"),
        ("content/levels", "superlevellist.txt", "Levels/"),
        ("content/levels/rides/solo", "*.bytes", "Rides/"),
    ];

    public static IEnumerable<BakeJob> Jobs(Sources sources) =>
        from place in places
        from file in sources.Files(place.Folder, place.Pattern)
        let target = place.Target + sources.Relative(place.Folder, file)
        select new BakeJob(target, [file], () => [new BakedFile(target, File.ReadAllBytes(file))]);
}
