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
        var start = new DateTimeOffset(now.Date.AddDays(-daysSinceFriday).AddHours(StartHour), now.Offset);
        if (now >= start + Length)
            start = start.AddDays(7);

        var seconds = start.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
        return $"{seconds} {Digest.Sha1(seconds + options.OfferSuffix)}";
    }
}
