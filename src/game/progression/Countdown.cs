namespace Drovanite.Game.Progression;

/// <summary>Writes a time left into a label, as 07:00 or 1:15:00, and only when the second has changed.</summary>
internal sealed class Countdown(Label label)
{
    private long shownSeconds = -1;

    /// <summary>The minutes and seconds, as 07:00. A time that has run out reads as zero.</summary>
    public static string Minutes(TimeSpan left) => $"{TwoDigits(left.Minutes)}:{TwoDigits(left.Seconds)}";

    /// <summary>The whole time, as 00:07:00.</summary>
    public static string Hours(TimeSpan left) => $"{TwoDigits((int)left.TotalHours)}:{Minutes(left)}";

    public void Show(TimeSpan left)
    {
        var seconds = Math.Max(0, (long)left.TotalSeconds);
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        var hours = seconds / TimeSpan.SecondsPerHour;
        label.Text = hours > 0 ? $"{hours.ToText()}:{Minutes(left)}" : Minutes(left);
    }

    private static string TwoDigits(int value) => Math.Max(0, value).ToText("00");
}
