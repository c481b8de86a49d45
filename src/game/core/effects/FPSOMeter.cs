namespace Drovanite.Game.Core;

/// <summary>Shows, in the label on its object, how many pictures a second reach the window.</summary>
public sealed class FPSOMeter : Component
{
    private const float RedBelow = 10;
    private const float YellowBelow = 30;

    private Label text = null!;
    private float timeleft;
    private long startedAt;
    private int picturesAtStart;

    public float updateInterval { get; set; } = 0.5f;

    protected override void OnStarted()
    {
        if (Owner.TryGet<Label>() is not { } label)
        {
            Utils.Log("UtilityFramesPerSecond needs a UI Text component!");
            Enabled = false;
            return;
        }

        text = label;
        BeginInterval();
    }

    // Game frames are all of one length, so the rate has to come from the pictures and the machine's own timer.
    protected override void OnFrame()
    {
        timeleft -= Clock.Delta;
        if (timeleft > 0 || App.Calendar.GetElapsedTime(startedAt) is not { TotalSeconds: > 0 and var seconds })
            return;

        var rate = (Display.PictureCount - picturesAtStart) / seconds;
        text.Text = rate.ToString("0", CultureInfo.InvariantCulture);
        text.Color = new Color(rate < YellowBelow ? 1 : 0, rate < RedBelow ? 0 : 1, 0);
        BeginInterval();
    }

    private void BeginInterval() =>
        (timeleft, startedAt, picturesAtStart) = (updateInterval, App.Calendar.GetTimestamp(), Display.PictureCount);
}
