namespace Drovanite.Game.Progression;

/// <summary>Rates a multiplayer bike from 0 to 500 by its four performance upgrades.</summary>
public static class PowerRatingManager
{
    public const int MaxRating = 500;

    /// <summary>In the order in which levels are passed here and listed by the server.</summary>
    public static readonly IReadOnlyList<UpgradeType> RatedUpgrades =
    [
        UpgradeType.Acceleration,
        UpgradeType.AccelerationStart,
        UpgradeType.MaxSpeed,
        UpgradeType.BreakSpeed,
    ];

    private static readonly int[] AccelerationRating = [0, 10, 20, 30, 40, 50, 70, 95, 100, 120, 140];
    private static readonly int[] AccelerationStartRating = [0, 5, 10, 15, 20, 25, 30, 35, 40, 50, 60];
    private static readonly int[] MaxSpeedRating = [0, 20, 40, 60, 80, 100, 120, 130, 140, 170, 200];
    private static readonly int[] BreakSpeedRating = [0, 10, 20, 30, 40, 50, 60, 70, 75, 90, 100];

    /// <summary>Levels may come from the server, so each is brought into range.</summary>
    public static int Calculate(int accelerationLvl, int accelerationStartLvl, int maxSpeedLvl, int breakSpeedLvl) =>
        AccelerationRating[UpgradeRecord.ClampLevel(accelerationLvl)]
        + AccelerationStartRating[UpgradeRecord.ClampLevel(accelerationStartLvl)]
        + MaxSpeedRating[UpgradeRecord.ClampLevel(maxSpeedLvl)]
        + BreakSpeedRating[UpgradeRecord.ClampLevel(breakSpeedLvl)];

    /// <summary>Raises the four levels in turn until the rating has grown by <paramref name="amount"/>.</summary>
    /// <returns>The overshoot, which is negative when the levels ran out, followed by the four new levels.</returns>
    public static int[] IncreasePowerEvenlyBy(
        int amount,
        int accelerationLvl,
        int accelerationStartLvl,
        int maxSpeedLvl,
        int breakSpeedLvl
    )
    {
        int[] levels = [accelerationLvl, accelerationStartLvl, maxSpeedLvl, breakSpeedLvl];
        var goal = Rating() + amount;
        for (var turn = 0; Rating() < goal && levels.Min() < UpgradeRecord.MaxLevel; turn = (turn + 1) % levels.Length)
            levels[turn] = UpgradeRecord.ClampLevel(levels[turn] + 1);
        return [Rating() - goal, .. levels];

        int Rating() => Calculate(levels[0], levels[1], levels[2], levels[3]);
    }
}
