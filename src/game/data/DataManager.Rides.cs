namespace Drovanite.Game.Data;

public static partial class DataManager
{
    public const string SingleplayerRidesFolder = "sp-rides";
    public const string MultiplayerCacheFolder = "mp-cache";

    /// <summary>Far more than the six minutes of the longest ride unpack to.</summary>
    private const int RideSizeLimit = 16 << 20;

    /// <summary>The path of a ride file.</summary>
    public static string AssemblePath(string fileName, bool singlePlayer) =>
        Path.Join(
            PersistentDataPath,
            singlePlayer ? SingleplayerRidesFolder : MultiplayerCacheFolder,
            fileName + ".bytes"
        );

    /// <summary>Packs a text as ride files and backups hold it, and on request writes the archive too.</summary>
    public static byte[] ZipStringToFile(string dataString, string path, bool writeFile)
    {
        var archive = Zip.Pack(dataString);
        if (writeFile)
            Files.Write(path, archive);
        return archive;
    }

    /// <summary>The text packed in a file, or the empty text when there is no file.</summary>
    public static string UnzipFileToString(string path) =>
        Files.ReadIfPresent(path, RideSizeLimit) is { } archive ? Zip.Unpack(archive, RideSizeLimit) : "";

    /// <summary>Loads a ride file into a ghost's record. A missing or damaged file gives a fresh record and false.</summary>
    public static bool LoadLevelGhost(string fileName, string ghostRecordName)
    {
        var ghost = BikeLineupManager.NewRecord(ghostRecordName);
        Bikes[ghostRecordName] = ghost;
        if (!Files.IsPlainName(fileName))
            return false;

        var path = AssemblePath(fileName, singlePlayer: ghostRecordName == SingleplayerGhostBikeRecordName);
        try
        {
            if (ghostRecordName == SingleplayerGhostBikeRecordName)
                SupplyReferenceRide(fileName, path);
            return UnzipFileToString(path) is { Length: > 0 } ride && ghost.LoadJSONNode(Json.Parse(ride));
        }
        catch (Exception error) when (error is InvalidDataException || Files.IsDiskError(error))
        {
            Utils.LogWarning($"The ride \"{fileName}\" could not be read: {error.Message}");
            return false;
        }
    }

    /// <summary>Writes one of the player's bikes, with the ride that it holds, as a ride file.</summary>
    public static void SaveLevelGhost(string fileName, bool singlePlayer) =>
        ZipStringToFile(OwnBike(singlePlayer).Serialize(), AssemblePath(fileName, singlePlayer), writeFile: true);

    public static JsonMap? GetGhostRecordInputJSON(string ghostRecordName) => Bikes[ghostRecordName].InputJSONClass;

    public static void SetPlayerRecordInputJSON(JsonMap? inputJSON, bool singlePlayer) =>
        OwnBike(singlePlayer).InputJSONClass = inputJSON;

    /// <summary>The game records no rides, so a level's ghost is the one that ships with it and changes with it.</summary>
    private static void SupplyReferenceRide(string rideName, string path)
    {
        if (Resources.Bytes("Rides/" + rideName) is { } ride && !ride.SequenceEqual(Stored(path)))
            Files.Write(path, ride);
    }

    /// <summary>
    /// What a ride file holds; nothing when it is missing or damaged, so that it is written anew. Anything that is no
    /// file is set aside first, since the write could not replace a folder.
    /// </summary>
    private static byte[] Stored(string path)
    {
        try
        {
            return Files.ReadIfPresent(path, RideSizeLimit) ?? [];
        }
        catch (InvalidDataException)
        {
            Files.SetAside(path);
            return [];
        }
    }

    private static BikeRecord OwnBike(bool singlePlayer) => singlePlayer ? PlayerBike : MultiplayerBike;
}
