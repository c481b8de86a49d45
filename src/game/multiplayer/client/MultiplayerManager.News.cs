namespace Drovanite.Game.Multiplayer;

public static partial class MultiplayerManager
{
    private const string NewsIdKey = "lastMPNewsID";
    private const string NewsCountKey = "numMPNews";
    private const float NewsLeadIn = 0.1f;

    /// <summary>Polls for pokes and open challenges, if the run began with a multiplayer result.</summary>
    private static IEnumerable<Wait> CheckMPNews(float MPNewsCheckPeriod)
    {
        var lastId = Preferences.GetInt(NewsIdKey);
        var count = Preferences.GetInt(NewsCountKey);
        if (NumGames == 0)
            yield break;

        // All through start-up the screen type reads Game, which would skip the first turn.
        yield return Wait.Until(() => UIManager.currentScreenType != GameScreenType.Game);
        while (true)
        {
            yield return Wait.Seconds(NewsLeadIn);
            if (
                UIManager.currentScreenType
                is not (
                    GameScreenType.Game
                    or GameScreenType.MultiplayerGameReplay
                    or GameScreenType.MultiplayerLeagueDifficulty
                )
            )
                Send("get_news", new HttpForm().Add("LastID", lastId), Read);
            yield return Wait.Seconds(MPNewsCheckPeriod);
        }

        void Read(Json reply)
        {
            foreach (var poke in reply["pokes"].Rows())
            {
                count++;
                lastId = poke["id"].AsInt();
                NewsListManager.Push(
                    PokeText(poke),
                    NewsListItemType.mpFriends,
                    GameScreenType.MultiplayerLeagueDifficulty,
                    "Friends"
                );
            }

            Preferences.Set(NewsIdKey, lastId);
            Preferences.Set(NewsCountKey, count);
            NewsListManager.ActiveRides = reply["active_rides"].AsInt();
            NewsListManager.LeagueGamesPlayed = reply["league_contribution_games"].AsInt();
        }
    }

    /// <summary>The server's message is in one language; with the sender's name the game can say it in the player's.</summary>
    private static string PokeText(Json poke) =>
        poke["name"].Shown() is { Length: > 0 } sender
            ? Lang.Get("News:Poke |param|", sender)
            : poke["message"].Shown();
}
