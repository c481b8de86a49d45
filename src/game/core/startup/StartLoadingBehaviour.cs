/*
 * Startup's sequence hands SetProgress a percentage after each step, which is stored and drawn on
 * the label and slider found at creation.
 */
namespace Drovanite.Game.Core;

/// <summary>Shows how far start-up has come.</summary>
public sealed class StartLoadingBehaviour : Component
{
    private Label progressText = null!;
    private Slider progressBar = null!;

    /// <summary>The percentage on show.</summary>
    public float Progress { get; private set; }

    public void SetProgress(float progress)
    {
        Progress = progress;
        // The slider gets a fraction: 45 percent becomes 0.45.
        progressBar.Value = progress / 100;
        progressText.Text = Lang.Get("Loading |param|%", MathF.Round(progress));
    }

    protected override void OnCreated() =>
        (progressText, progressBar) = (Owner.Get<Label>("ProgressText"), Owner.Get<Slider>("ProgressBar"));

    /// <summary>
    /// Redraws the stored percentage, 0 before any step.
    /// </summary>
    protected override void OnEnabled() => SetProgress(Progress);
}
