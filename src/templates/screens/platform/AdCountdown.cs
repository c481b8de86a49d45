namespace Drovanite.Templates.Screens;

/// <summary>Plays a placeholder video: on real time, as the game may be paused, but not in a minimised window.</summary>
internal sealed class AdCountdown : Component
{
    public required float Length { get; init; }

    public required Slider Bar { get; init; }

    public required Label Seconds { get; init; }

    public required Action Ended { get; init; }

    protected override void OnEnabled() => StartRoutine(Play());

    private IEnumerable<Wait> Play()
    {
        for (var played = 0f; played < Length; played += App.IsPaused ? 0 : Clock.RealDelta)
        {
            Bar.Value = played / Length;
            Seconds.Text = ((int)MathF.Ceiling(Length - played)).ToText();
            yield return Wait.Frame;
        }
        Ended();
    }
}
