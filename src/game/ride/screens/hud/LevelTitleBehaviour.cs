namespace Drovanite.Game.Ride;

/// <summary>Writes the loaded level's title into its child "Text".</summary>
public sealed class LevelTitleBehaviour : Component
{
    private string shown = "";

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        if (shown != LevelManager.CurrentLevelName)
            Owner.Get<Label>("Text").Text = LevelNames.TitleOf(shown = LevelManager.CurrentLevelName);
    }
}
