/*
 * Lists the bike parts that show each level of four upgrades, for the ridden bike and for the
 * garage's. Parts expands short strings into template names, and Mount files the resulting tables
 * under the child paths of one bike. Static fields are initialised in the order they are written,
 * so the part tables must stay above the two public dictionaries, which would otherwise capture
 * null.
 */
using PartsByPath = System.Collections.Generic.OrderedDictionary<string, string[][]>;

namespace Drovanite.Game.Data;

public static partial class UpgradeLineupManager
{
    /// <summary>
    /// The eleven strings stand for levels 0 to UpgradeRecord.MaxLevel, so the index is the level;
    /// the other tables follow the same count.
    /// </summary>
    private static readonly string[][] Bodies = Parts(
        "Body",
        "s1_p0",
        "s1_p0 s1_p1",
        "s1_p0 s1_p1",
        "s1_p0 s1_p1 s1_p2",
        "s2_p0 s2_p0_d1",
        "s2_p0 s2_p1 s2_p0_d1",
        "s2_p0 s2_p1 s2_p2 s2_p0_d1",
        "s3_p0 s3_p0_d1",
        "s3_p0 s3_p1 s3_p0_d1",
        "s3_p0 s3_p1 s3_p2 s3_p0_d1",
        "s3_p0 s3_p1 s3_p2 s3_p0_d2"
    );

    private static readonly string[][] Exhausts = Parts(
        "Exhaust",
        "s1_p0",
        "s1_p0 s1_p1",
        "s1_p0 s1_p1",
        "s1_p0 s1_p1",
        "s2_p0",
        "s2_p0",
        "s2_p0 s2_p1",
        "s3_p0",
        "s3_p0 s3_p1",
        "s3_p0 s3_p1 s3_p2",
        "s3_p0 s3_p1 s3_p2 s3_p1_d1"
    );

    private static readonly string[][] Spokes = Parts(
        "Spokes",
        "s1",
        "s1",
        "s2",
        "s2",
        "s2",
        "s2",
        "s2",
        "s3",
        "s3",
        "s3",
        "s4"
    );

    /// <summary>By upgrade, by the child of the ridden bike that carries them and by level: the parts' template names.</summary>
    public static readonly OrderedDictionary<UpgradeType, PartsByPath> UpgradeLevelParts2D = Mount(
        frame: "MpBike_parts",
        tires: ("wheel_front/Tire_front", "wheel_back/Tire_back"),
        wheels: ("wheel_front", "wheel_back")
    );

    /// <summary>The same for the garage's bike, where the empty path is the bike itself.</summary>
    public static readonly OrderedDictionary<UpgradeType, PartsByPath> UpgradeLevelParts3D = Mount(
        frame: "",
        tires: ("Wheel_front", "Wheel_back"),
        wheels: ("Wheel_front", "Wheel_back")
    );

    /// <summary>
    /// Both bikes share the same Bodies, Exhausts and Spokes arrays, so a change to an element
    /// would show in both.
    /// </summary>
    private static OrderedDictionary<UpgradeType, PartsByPath> Mount(
        string frame,
        (string Front, string Back) tires,
        (string Front, string Back) wheels
    ) =>
        new()
        {
            [UpgradeType.MaxSpeed] = new() { [frame] = Bodies },
            [UpgradeType.Acceleration] = new() { [frame] = Exhausts },
            [UpgradeType.AccelerationStart] = new() { [tires.Front] = Tires('f'), [tires.Back] = Tires('r') },
            [UpgradeType.BreakSpeed] = new() { [wheels.Front] = Spokes, [wheels.Back] = Spokes },
        };

    /// <summary>
    /// The ends differ only from level 7: there 'f' gives MpBike_Tires_s3_f, while level 0 gives
    /// MpBike_Tires_s1 for both.
    /// </summary>
    private static string[][] Tires(char end) =>
        Parts("Tires", "s1", "s1", "s1", "s1", "s2", "s2", "s2", $"s3_{end}", $"s3_{end}", $"s3_{end}", $"s4_{end}");

    /// <summary>
    /// With kind "Body", the level "s1_p0 s1_p1" becomes MpBike_Body_s1_p0 and MpBike_Body_s1_p1.
    /// Split keeps empty pieces, so a doubled space would yield a name without a part.
    /// </summary>
    private static string[][] Parts(string kind, params string[] levels) =>
        [.. levels.Select(level => level.Split(' ').Select(part => $"MpBike_{kind}_{part}").ToArray())];
}
