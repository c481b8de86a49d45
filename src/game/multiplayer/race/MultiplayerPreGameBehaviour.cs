namespace Drovanite.Game.Multiplayer;

/// <summary>The start line of a race: once the level is there, it shows the riders and the controls that start it.</summary>
public sealed class MultiplayerPreGameBehaviour : Component
{
    private SlideInBehaviour infoPanelTweenBehaviour = null!;
    private SceneObject startButton = null!;
    private SceneObject onScreenControlPanel = null!;
    private bool updated;

    protected override void OnCreated()
    {
        infoPanelTweenBehaviour = Owner.Get<SlideInBehaviour>("UIPanel/InfoPanel");
        startButton = Owner.Child("UIPanel/StartButton");
        onScreenControlPanel = Owner.Child("UIPanel/OnScreenControlPanel");
    }

    protected override void OnEnabled() => updated = startButton.Active = onScreenControlPanel.Active = false;

    protected override void OnFrame()
    {
        if (updated || !GameManager.initialized || !LevelManager.loadedLevel)
            return;

        updated = true;
        infoPanelTweenBehaviour.Play();
        startButton.Active = DataManager.SettingsAccelerometer;
        onScreenControlPanel.Active = !DataManager.SettingsAccelerometer;
    }
}
