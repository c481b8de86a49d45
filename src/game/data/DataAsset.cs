/*
 * Parses the asset anew on each call and returns one list's items; a missing asset throws.
 */
namespace Drovanite.Game.Data;

/// <summary>Reads the hand-written tables in content/data.</summary>
internal static class DataAsset
{
    public static IReadOnlyList<Json> Entries(string path, string listName) =>
        Json.Parse(Resources.Bytes(path) ?? throw new KeyNotFoundException($"There is no data asset \"{path}\"."))[
            listName
        ].Items;
}
