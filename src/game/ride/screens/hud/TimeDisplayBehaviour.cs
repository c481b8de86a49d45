namespace Drovanite.Game.Ride;

/// <summary>Shows a race time with two decimals.</summary>
public sealed class TimeDisplayBehaviour : Component
{
    private float time = -1;

    /// <summary>Whether it follows the ride's stopwatch by itself.</summary>
    public bool auto { get; set; } = true;

    private Label TimeText => field ??= Owner.Get<Label>("Text");

    public void SetData(float value) => TimeText.Text = (time = value).ToText("F2");

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        if (auto && time != GameManager.TimeElapsed)
            SetData(GameManager.TimeElapsed);
    }
}
