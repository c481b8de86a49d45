namespace Drovanite.Game.Core;

/// <summary>Shows how far start-up has come.</summary>
public sealed class StartLoadingBehaviour : Component
{
    private Label progressText = null!;

    /// <summary>The percentage on show.</summary>
    public float Progress { get; private set; }

    public void SetProgress(float progress)
    {
        Progress = progress;
        progressText.Text = Lang.Get("Loading |param|%", MathF.Round(progress));
    }

    protected override void OnCreated() => progressText = Owner.Get<Label>("ProgressText");

    protected override void OnEnabled() => SetProgress(Progress);
}
