using static Drovanite.Game.Data.UpgradeType;

namespace Drovanite.Game.Data;

/// <summary>Builds the bike table: the player's two bikes and three ghost slots.</summary>
public static class BikeLineupManager
{
    public const string FirstMultiplayerGhost = "MPGhost1";
    public const string SecondMultiplayerGhost = "MPGhost2";

    private static readonly string[] RecordNames =
    [
        DataManager.SingleplayerPlayerBikeRecordName,
        DataManager.MultiplayerPlayerBikeRecordName,
        DataManager.SingleplayerGhostBikeRecordName,
        FirstMultiplayerGhost,
        SecondMultiplayerGhost,
    ];

    public static OrderedList<string, BikeRecord> DefineBikes()
    {
        OrderedList<string, BikeRecord> bikes = [];
        foreach (var name in RecordNames)
            bikes[name] = NewRecord(name);
        return bikes;
    }

    /// <summary>A bike without upgrades, of the kind that belongs under the given key.</summary>
    public static BikeRecord NewRecord(string recordName) =>
        recordName is DataManager.SingleplayerPlayerBikeRecordName or DataManager.SingleplayerGhostBikeRecordName
            ? new([Fuel, Ice, Immortality, Magnet], "Regular")
            : new([Acceleration, AccelerationStart, AdditionalRestarts, BreakSpeed, MaxSpeed], "RegularMP");
}
