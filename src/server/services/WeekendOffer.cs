using System.Globalization;

namespace Drovanite.Backend;

/// <summary>The offer file, which announces the running or the next double-coin weekend.</summary>
internal static class WeekendOffer
{
    /// <summary>From Friday evening, the game's 60 hours last until Monday morning.</summary>
    private const int StartHour = 18;

    private static readonly TimeSpan Length = TimeSpan.FromHours(60);

    public static string File(ServerOptions options)
    {
        var now = options.Time.GetLocalNow();
        var daysSinceFriday = (now.DayOfWeek - DayOfWeek.Friday + 7) % 7;
        var start = Local(options.Time, now.Date.AddDays(-daysSinceFriday).AddHours(StartHour));
        if (now >= start + Length)
            start = Local(options.Time, start.DateTime.AddDays(7));

        var seconds = start.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
        return $"{seconds} {Digest.Sha1(seconds + options.OfferSuffix)}";
    }

    /// <summary>A clock time with the offset of its own day, since the clocks may change within the weekend.</summary>
    private static DateTimeOffset Local(TimeProvider time, DateTime clock) =>
        new(clock, time.LocalTimeZone.GetUtcOffset(clock));
}
