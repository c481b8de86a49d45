namespace Drovanite.Game.Levels;

/// <summary>Shows the player's stars on the map, and the title where there is a place for it.</summary>
public sealed class LevelsInfoPanelBehaviour : Component
{
    private int shownStars = -1;
    private string shownTitle = "";

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        if (!Startup.Initialized)
            return;

        if (shownStars != DataManager.Stars)
            Owner.Get<Label>("ProgressText").Text =
                $"{(shownStars = DataManager.Stars).ToText()}/{DataManager.StarsTotal.ToText()}";

        var title = DataManager.PlayerXPLevels[DataManager.PlayerXPLevel].Title;
        if (shownTitle != title)
        {
            shownTitle = title;
            Owner.Find("TitleText")?.Get<Label>().Text = $"'{title}'";
        }
    }
}
