namespace Drovanite.Templates.Screens;

/// <summary>Leads back to the screen that the garage was opened from, or to the map where that one is over.</summary>
internal sealed class ReturnToOpener : Component, IClickHandler
{
    public void OnPointerClick(PointerEvent pointer) =>
        UIManager.SwitchScreen(
            UIManager.lastScreenType switch
            {
                GameScreenType.Menu
                or GameScreenType.PreGame
                or GameScreenType.PreGamePause
                or GameScreenType.MultiplayerMenu => GameScreenType.Last,
                GameScreenType.MultiplayerLeagueSelection or GameScreenType.MultiplayerLeagueDifficulty =>
                    GameScreenType.Last,
                _ => GameScreenType.Levels,
            }
        );
}
