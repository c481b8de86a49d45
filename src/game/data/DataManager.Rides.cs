namespace Drovanite.Game.Data;

public static partial class DataManager
{
    public const string SingleplayerRidesFolder = "sp-rides";
    public const string MultiplayerCacheFolder = "mp-cache";

    /// <summary>
    /// Far more than the six minutes of the longest ride unpack to. A download is held to it too, so that no ride is kept
    /// that the race could not then read.
    /// </summary>
    public const int RideSizeLimit = 16 << 20;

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
    /// <param name="shipped">The level's reference ride, read ahead by <see cref="ReadShippedRide"/>.</param>
    public static bool LoadLevelGhost(string fileName, string ghostRecordName, Task<ShippedRide?>? shipped = null)
    {
        var ghost = BikeLineupManager.NewRecord(ghostRecordName);
        Bikes[ghostRecordName] = ghost;
        if (!Files.IsPlainName(fileName))
            return false;

        var singlePlayer = ghostRecordName == SingleplayerGhostBikeRecordName;
        var path = AssemblePath(fileName, singlePlayer);
        try
        {
            if (singlePlayer && (shipped?.GetAwaiter().GetResult() ?? ReadShippedRide(fileName)) is { } reference)
            {
                SupplyReferenceRide(reference.Archive, path);

                // The file now holds what ships, which has been read already.
                if (reference.Ride is { } parsed)
                    return ghost.LoadJSONNode(parsed);
            }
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

    /// <summary>
    /// A level's reference ride as it ships, and the ride that it holds; null when there is none. Any thread may read it:
    /// a long ride takes several frames' time to parse, so a load starts on it as it starts on the level.
    /// </summary>
    public static ShippedRide? ReadShippedRide(string rideName)
    {
        if (!Files.IsPlainName(rideName) || Resources.Bytes("Rides/" + rideName) is not { } archive)
            return null;
        try
        {
            if (archive.Length > RideSizeLimit)
                return new(archive, null);

            var ride = Json.Parse(Zip.Unpack(archive, RideSizeLimit));
            if (ride["Input"] is JsonMap input)
                RideRecord.ReadAhead(input);
            return new(archive, ride);
        }
        catch (InvalidDataException)
        {
            // Read from the file instead, where it fails as any damaged ride does.
            return new(archive, null);
        }
    }

    /// <summary>The game records no rides, so a level's ghost is the one that ships with it and changes with it.</summary>
    private static void SupplyReferenceRide(byte[] ride, string path)
    {
        // The file is only a copy of what ships: a disk that refuses it must not cost the ghost that was read.
        if (!ride.SequenceEqual(Stored(path)) && !Files.TryWrite(path, ride))
            Utils.LogWarning($"The ride {path} could not be written.");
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

    /// <param name="Ride">Null when the archive holds no ride that can be read.</param>
    public sealed record ShippedRide(byte[] Archive, Json? Ride);
}
