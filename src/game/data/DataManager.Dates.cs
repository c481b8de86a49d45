namespace Drovanite.Game.Data;

public static partial class DataManager
{
    /// <summary>Whole seconds since 1970. A date that is not marked as universal is taken as local time.</summary>
    public static double ConvertToUnixTimestamp(DateTime date)
    {
        var offset = date.Kind == DateTimeKind.Utc ? TimeSpan.Zero : App.Calendar.LocalTimeZone.GetUtcOffset(date);
        return Math.Floor((date - DateTime.UnixEpoch - offset).TotalSeconds);
    }

    /// <summary>The universal time so many seconds after 1970 began.</summary>
    public static DateTime ConvertFromUnixTimestamp(double timestamp) => DateTime.UnixEpoch.AddSeconds(timestamp);

    /// <summary>The local time for a server's text of seconds since 1970; null when it is no number or no date.</summary>
    public static DateTime? LocalTimeFromUnixText(string? text)
    {
        if (
            !Invariant.TryLong(text, out var seconds)
            || seconds < DateTimeOffset.MinValue.ToUnixTimeSeconds()
            || seconds > DateTimeOffset.MaxValue.ToUnixTimeSeconds()
        )
            return null;

        // The first and last days of the calendar may lie beyond its ends in a zone away from UTC.
        var universal = new DateTimeOffset(ConvertFromUnixTimestamp(seconds));
        var zone = App.Calendar.LocalTimeZone;
        var local = universal.UtcTicks + zone.GetUtcOffset(universal).Ticks;
        if (local < DateTime.MinValue.Ticks || local > DateTime.MaxValue.Ticks)
            return null;

        return TimeZoneInfo.ConvertTime(universal, zone).DateTime;
    }
}
