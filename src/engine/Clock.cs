namespace Drovanite.Engine;

/// <summary>The one source of time. Every frame is the same length, so the same input always gives the same game.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The real length of a frame in seconds, whatever the time scale.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    // Sums of frame lengths carry rounding errors; without slack a wait of whole frames would run one too long.
    internal const double Slack = 1e-5;

    private static double unsimulated;

    /// <summary>How fast game time runs: 1 normally, 0 while paused. A change counts from the next frame.</summary>
    public static float Scale
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    /// <summary>The game time that one physics step simulates.</summary>
    public static float FixedStep
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
            unsimulated = 0;
        }
    } = RealDelta;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>Game seconds since launch.</summary>
    public static double Time { get; private set; }

    /// <summary>Seconds of frames since launch, whatever the time scale.</summary>
    public static double RealTime => (double)FrameCount / FramesPerSecond;

    public static int FrameCount { get; private set; }

    /// <summary>
    /// Whether the scenery's own motion stands still: clouds, weather and whatever sways or spins by itself. Such motion
    /// runs on real time, so that a ride waiting for the throttle still looks alive, but a ride that the player has held
    /// holds it too.
    /// </summary>
    public static bool IsSceneryHeld { get; set; }

    /// <summary>Seconds of the frames in which the scenery moved: real time, less the frames that held it.</summary>
    public static double SceneryTime { get; private set; }

    /// <summary>The time that the scenery moves by in this frame.</summary>
    public static float SceneryDelta => IsSceneryHeld ? 0 : RealDelta;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => App.Calendar.GetLocalNow().DateTime;

    public static DateTime UtcNow => App.Calendar.GetUtcNow().UtcDateTime;

    /// <summary>
    /// Whether less than the span has passed since a local time. One that lies ahead is not recent: the clock has been
    /// set back, and whatever waited for it might wait for years.
    /// </summary>
    public static bool IsRecent(DateTime? moment, TimeSpan span) =>
        moment is { } local && Since(local) is { Ticks: >= 0 } passed && passed < span;

    /// <summary>
    /// The real time that has passed since a local time, negative for one that lies ahead. Two local readings differ by
    /// an hour too many or too few across a change of the clocks, so the time is taken as the instant it is in the zone.
    /// </summary>
    public static TimeSpan Since(DateTime local)
    {
        var now = UtcNow;
        return now - ToUtc(local, now);
    }

    /// <summary>The real time from one local time to another, as <see cref="Since"/> tells it.</summary>
    public static TimeSpan Between(DateTime local, DateTime later)
    {
        var now = UtcNow;
        return ToUtc(later, now) - ToUtc(local, now);
    }

    /// <summary>The local time at an instant, as <see cref="Now"/> gives it.</summary>
    public static DateTime LocalOf(DateTime utc) =>
        DateTime.SpecifyKind(
            TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), App.Calendar.LocalTimeZone),
            DateTimeKind.Unspecified
        );

    /// <summary>The instant of a local time, as <see cref="Since"/> takes it.</summary>
    public static DateTime InstantOf(DateTime local) => ToUtc(local, UtcNow);

    /// <summary>
    /// The instant of a local time. One of the hour that the clocks go over twice is the later of its two instants that
    /// is not after now, since it was read from the clock before now; one of the hour that they skip takes the zone's
    /// standard offset; the ends of the calendar stay where they are.
    /// </summary>
    private static DateTime ToUtc(DateTime time, DateTime now)
    {
        if (time.Kind == DateTimeKind.Utc)
            return time;

        var local = DateTime.SpecifyKind(time, DateTimeKind.Unspecified);
        var zone = App.Calendar.LocalTimeZone;
        if (!zone.IsAmbiguousTime(local))
            return Instant(local, zone.GetUtcOffset(local));

        // The larger offset gives the earlier instant.
        var offsets = zone.GetAmbiguousTimeOffsets(local);
        var (earlier, later) = (Instant(local, offsets.Max()), Instant(local, offsets.Min()));
        return later <= now ? later : earlier;
    }

    private static DateTime Instant(DateTime local, TimeSpan offset) =>
        new(Math.Clamp(local.Ticks - offset.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), DateTimeKind.Utc);

    internal static void BeginFrame()
    {
        FrameCount++;
        SceneryTime += SceneryDelta;
        Delta = RealDelta * Scale;
        // A float frame is a little longer than a sixtieth, and a sum of them would make a ride of whole seconds run over.
        Time += (double)Scale / FramesPerSecond;
        unsimulated += Delta;
    }

    /// <summary>Takes one physics step's worth of the game time not yet simulated, if there is that much.</summary>
    internal static bool TakeStep()
    {
        if (unsimulated < FixedStep - Slack)
            return false;

        unsimulated = Math.Max(0, unsimulated - FixedStep);
        return true;
    }
}
