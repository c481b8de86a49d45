/*
 * OnFrame compares the loaded level's name with the one last prepared, and runs Prepare when they
 * differ and the game is initialised. Prepare then sets the panels from two inputs: whether the
 * accelerometer steers, and whether the level teaches leaning or braking. Lessons for tilt control
 * are created from templates on demand and held in static fields, while those for on-screen
 * control are children that are only switched on and off.
 */
namespace Drovanite.Game.Ride;

/// <summary>The screen before a ride: the start control for the control mode, and the lessons of the first levels.</summary>
public sealed class PreGameBehaviour : Component
{
    public const string TutorialTemplate = "Prefabs/UI/tutorial";
    public const string StopButtonTemplate = "Prefabs/UI/StopButtonImage";
    public const float TutorialScale = 49;

    /// <summary>
    /// Differs from names such as "a___002", so that the next OnFrame prepares the screen even for
    /// the level it showed before.
    /// </summary>
    private const string Unprepared = "_";

    private static SceneObject? stopButtonGo;

    private string levelName = Unprepared;
    private SceneObject tutorialPanel = null!;
    private SceneObject uiPanel = null!;
    private SceneObject startButton = null!;
    private SceneObject stopButtonPanel = null!;
    private SceneObject onScreenControlPanel = null!;

    public static SceneObject? TutorialGo { get; private set; }

    protected override void OnCreated()
    {
        (tutorialPanel, uiPanel) = (Owner.Child("TutorialPanel"), Owner.Child("UIPanel"));
        (startButton, onScreenControlPanel) = (uiPanel.Child("StartButton"), uiPanel.Child("OnScreenControlPanel"));
        stopButtonPanel = startButton.Child("StopButtonPanel");
        tutorialPanel.Active = startButton.Active = stopButtonPanel.Active = onScreenControlPanel.Active = false;
    }

    /// <summary>
    /// Forgetting the level makes each enabling prepare again, which picks up a control mode
    /// changed in the meantime.
    /// </summary>
    protected override void OnEnabled() => levelName = Unprepared;

    protected override void OnFrame()
    {
        if (GameManager.initialized && levelName != LevelManager.CurrentLevelName)
            Prepare(LevelManager.CurrentLevelName);
    }

    private void Prepare(string level)
    {
        // Noted first, so that Prepare runs once per level and not on each frame.
        levelName = level;
        var tilts = DataManager.SettingsAccelerometer;
        var teachesLeaning = level is "a___002" or "a___003";
        var teachesBraking = level is "a___008" or "a___009";

        uiPanel.Get<BoostPanelBehaviour>("BoostPanel").Actualize();
        uiPanel.Child("ZoomButton").Active = !GameManager.longLevel;
        (startButton.Active, onScreenControlPanel.Active) = (tilts, !tilts);
        onScreenControlPanel.Child("Tutorial").Active = teachesLeaning;
        onScreenControlPanel.Child("BrakesPanel").Active = teachesBraking;
        onScreenControlPanel.Child("AccelerateButton/HoldContainer").Active = !teachesBraking;
        // This can hide the whole UI panel. With tilt on "a___002", the start button set active
        // above stays out of sight behind the tutorial; without tilt, the same level keeps the
        // panel and shows its "Tutorial" child.
        ShowTutorial(tilts && teachesLeaning);
        ShowStopButton(tilts && teachesBraking);
    }

    private void ShowTutorial(bool show)
    {
        // The static reference can outlast the object, so Exists is asked before the tutorial is
        // reused.
        if (show && !TutorialGo.Exists())
        {
            TutorialGo = Resources.Create(TutorialTemplate, tutorialPanel);
            TutorialGo.Name = "tutorial";
            TutorialGo.LocalScale = new Vector3(TutorialScale, TutorialScale, 1);
            TutorialGo.LocalPosition = new Vector3(1, 1, -50);
        }

        (tutorialPanel.Active, uiPanel.Active) = (show, !show);
    }

    private void ShowStopButton(bool show)
    {
        // Created only when absent and destroyed when no longer taught, so repeated calls don't
        // stack buttons.
        if (show && !stopButtonGo.Exists())
            stopButtonGo = Resources.Create(StopButtonTemplate, stopButtonPanel);
        else if (!show && stopButtonGo.Exists())
            stopButtonGo.Destroy();

        stopButtonPanel.Active = show;
        if (show)
            stopButtonPanel.TryGet<SlideInBehaviour>()?.Play();
    }
}
