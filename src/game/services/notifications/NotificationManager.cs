using kmv.core.notifications;

namespace Drovanite.Game.Services;

/// <summary>Keeps the device's local notifications in step with the game, and out of the night.</summary>
public static partial class NotificationManager
{
    private const int interval = 30;
    private const int FirstDelay = interval / 5;
    private const int Hour = 3600;
    private const int Day = 24 * Hour;

    /// <summary>What is due sooner than this would go off before the next rescheduling, in front of the player.</summary>
    private const int LeastWait = interval + interval / 4;

    private static readonly TimeSpan minTime = new(8, 30, 0);
    private static readonly TimeSpan maxTime = new(22, 30, 0);
    private static readonly (int Id, int Hours)[] ReturnReminders = [(2, 1), (3, 72), (4, 168)];

    private static AndroidNativeNotificationService _androidnotif = null!;

    public static void Init()
    {
        _androidnotif = new AndroidNativeNotificationService();
        Startup.MB.StartRoutine(Reschedule());
    }

    public static void GoingToBackground() => ScheduleNotifications();

    /// <summary>A desktop asks for none.</summary>
    public static void RequestPermission() { }

    public static void ScheduleNotifications()
    {
        CheckAndAwardReturningPlayers();
        _androidnotif.CancelAll();

        if (!IsPrizeSettled)
            PromisePrize(Schedule(1, Day, "Play in next hour and get |param| coins", Prize24h));

        foreach (var (id, hours) in ReturnReminders)
            Schedule(id, hours * Hour, $"{hours.ToText()}h return and play");

        var untried = DataManager.Levels.Count(level => !LevelNames.IsMultiplayer(level.Key) && !level.Value.Tried);
        if (untried > 0)
            Schedule(5, 2 * Day, "Complete the missing |param| levels", untried);

        if (MultiplayerManager.NumGames > 0)
            Schedule(6, 22 * Hour, "12h if multiplayer");

        foreach (var boost in DataManager.Boosts.Values.Where(boost => boost.IsFarming))
            ScheduleEndOfWait(8, boost.FarmingTimeLeft(Clock.Now), "Boost |param| is ready", boost.Name);

        if (SpinManager.initialized)
            ScheduleEndOfWait(9, SpinManager.GetTimeTillSpin(), "spin ready");

        var tillOffer = -Clock.Since(BikeForStarsOfferManager.offerNotificationTimestamp);
        if (tillOffer > TimeSpan.Zero)
        {
            var first = Schedule(10, (int)tillOffer.TotalSeconds, "bike for stars");
            Schedule(11, first + Day, "bike for stars");
        }
    }

    public static TimeSpan GetMinTime() => minTime;

    public static TimeSpan GetMaxTime() => maxTime;

    public static bool IsInNightTime(int seconds) => WaitForMorning(seconds) > TimeSpan.Zero;

    /// <summary>The seconds to add to a delay so that it ends outside the quiet hours.</summary>
    public static int GetTimeOffset(int seconds) => (int)WaitForMorning(seconds).TotalSeconds;

    private static TimeSpan WaitForMorning(int seconds)
    {
        // The clocks change in the night, so the morning is told as an instant.
        var due = Clock.UtcNow.AddSeconds(seconds);
        var local = Clock.LocalOf(due);
        DateTime? morning =
            local.TimeOfDay < minTime ? local.Date + minTime
            : local.TimeOfDay > maxTime ? local.Date.AddDays(1) + minTime
            : null;
        return morning is { } at ? Clock.InstantOf(at) - due : TimeSpan.Zero;
    }

    private static IEnumerable<Wait> Reschedule()
    {
        yield return Wait.Seconds(FirstDelay);
        while (true)
        {
            // A minimised game is in the background: what it scheduled on the way there stands, or every
            // reminder and the next-day prize would move on ahead of a player who never closes it.
            if (!App.IsPaused)
                ScheduleNotifications();
            yield return Wait.Seconds(interval);
        }
    }

    private static void ScheduleEndOfWait(int id, TimeSpan wait, string subject, string? param = null)
    {
        if (wait.TotalSeconds > LeastWait)
            Schedule(id, (int)wait.TotalSeconds, subject, param);
    }

    /// <summary>Returns the delay that the quiet hours made of the one asked for.</summary>
    private static int Schedule(int id, int seconds, string subject, object? param = null)
    {
        var delay = seconds + GetTimeOffset(seconds);
        _androidnotif.Set(new Notification(id, Text("Title"), Text("Body"), delay));
        return delay;

        string Text(string part) => Lang.Get($"Notifications:{part}:Android:{subject}", param ?? "");
    }
}
