namespace Drovanite.Game.Services;

// TODO: only what the player data and the boosts call.
public static class NewsListManager
{
    public static void Push(
        string text,
        NewsListItemType type,
        GameScreenType gotoScreen,
        string gotoTab = "",
        string gotoSubTab = ""
    ) { }
}
