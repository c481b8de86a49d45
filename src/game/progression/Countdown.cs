namespace Drovanite.Game.Progression;

/// <summary>Writes a time left into a label, as 07:00 or 1:15:00, and only when the second has changed.</summary>
internal sealed class Countdown(Label label)
{
    private long shownSeconds = -1;

    public void Show(TimeSpan left)
    {
        var seconds = Math.Max(0, (long)left.TotalSeconds);
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        var (hours, rest) = Math.DivRem(seconds, TimeSpan.SecondsPerHour);
        var clock = TimeSpan.FromSeconds(rest).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
        label.Text = hours > 0 ? $"{hours.ToText()}:{clock}" : clock;
    }
}
