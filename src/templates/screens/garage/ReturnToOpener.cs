namespace Drovanite.Templates.Screens;

/// <summary>Leads back to the screen that the garage was opened from, or to the map where that one is over.</summary>
internal sealed class ReturnToOpener : Component, IClickHandler
{
    public void OnPointerClick(PointerEvent pointer) =>
        UIManager.SwitchScreen(
            UIManager.lastScreenType switch
            {
                GameScreenType.Menu or GameScreenType.PreGame or GameScreenType.MultiplayerMenu => GameScreenType.Last,
                _ => GameScreenType.Levels,
            }
        );
}
