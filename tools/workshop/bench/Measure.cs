namespace Drovanite.Workshop;

/// <summary>What the bench measures. Times are in milliseconds.</summary>
internal enum Measure
{
    EmptyLaunch,
    EmptyFrame,
    EmptyMegabytes,
    Launch,
    ShortLoad,
    LongLoad,
    RestartFrames,
    ScreenSwitch,
    GarageSwitch,
    GarageFrame,
    RideWork,
    WholeFrame,
    RideKilobytes,
    FullCollections,
    RideFlushes,
    RideMegabytes,
    MegabytesAfterLoads,
    TimesRealTime,
    StillMapCores,
    PausedRideCores,
    RideCores,
    RideMainThread,

    /// <summary>Pixels shaded per picture, as a share of the screen's.</summary>
    StartLinePixels,
    RidePixels,
}
