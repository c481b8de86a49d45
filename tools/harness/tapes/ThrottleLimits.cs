namespace Drovanite.Harness;

/// <summary>How far holding the throttle and nothing else may get a player, so that the worlds grow harder.</summary>
public static class ThrottleLimits
{
    private const int LevelsPerWorld = 10;

    /// <summary>From 1 to 8; 0 for a multiplayer track.</summary>
    public static int WorldOf(string level) =>
        TapeKind.IsTrack(level) ? 0 : (Invariant.ToInt(level.AsSpan("a___".Length, 3)) - 1) / LevelsPerWorld + 1;

    public static bool MayEarnThreeStars(string level) => WorldOf(level) <= 2;

    /// <summary>What is wrong with a level on which the throttle alone rides like this; null if nothing is.</summary>
    public static string? FaultOf(Attempt throttle) =>
        throttle is { Level: "a___001", Finished: false } ? "the throttle alone has to finish the first level"
        : throttle.Stars == 3 && !MayEarnThreeStars(throttle.Level) ? "the throttle alone earns three stars"
        : null;

    /// <summary>How many of a world's levels it may finish.</summary>
    public static int MostFinished(int world) =>
        world switch
        {
            <= 1 => int.MaxValue,
            2 => LevelsPerWorld / 2,
            _ => 2,
        };
}
