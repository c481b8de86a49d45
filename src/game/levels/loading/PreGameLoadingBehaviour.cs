/*
 * Polls LevelManager's counters each frame and writes the resulting percentage to a label and,
 * where there is one, a slider.
 */
namespace Drovanite.Game.Levels;

/// <summary>Shows how far the level has loaded.</summary>
public sealed class PreGameLoadingBehaviour : Component
{
    private const float PreparationShare = 10;

    private Label progressText = null!;
    private Slider? progressBar;

    /// <summary>
    /// Preparation fills the first 10 percent and the named objects the other 90: with 3 of 3
    /// prepared and 50 of 200 objects loaded, 10 + 22.5 gives 32.5. Without a count of objects it
    /// stays 0, which also avoids dividing by zero.
    /// </summary>
    private static float Percentage =>
        LevelManager.namedObjectCount <= 0
            ? 0
            : PreparationShare * LevelManager.loadingProgressPreObjects / LevelManager.loadingTotalPreObjects
                + (100 - PreparationShare) * LevelManager.objectsLoadedTotal / LevelManager.namedObjectCount;

    protected override void OnCreated()
    {
        progressText = Owner.Get<Label>("ProgressText");
        progressBar = Owner.FindBelow<Slider>();
    }

    protected override void OnEnabled() => Show(0);

    protected override void OnFrame() => Show(Percentage);

    private void Show(float percentage)
    {
        progressText.Text = Lang.Get("Loading |param|%", percentage.ToText("F0"));
        progressBar?.Value = percentage / 100;
    }
}
