namespace Drovanite.Game.Services;

/// <summary>The short messages that wait for a news panel to show them, one queue for each kind.</summary>
public static class NewsListManager
{
    private const int QueueCount = (int)NewsListItemType.boost + 1;

    private static readonly Queue<NewsListItem>[] list =
    [
        .. Enumerable.Range(0, QueueCount).Select(_ => new Queue<NewsListItem>()),
    ];

    /// <summary>How many friends' rides wait for an answer.</summary>
    public static int ActiveRides { get; set; }

    public static int LastShownActiveRides { get; set; }

    public static int LeagueGamesPlayed { get; set; } = -1;

    public static void Push(
        string text,
        NewsListItemType type,
        GameScreenType gotoScreen,
        string gotoTab = "",
        string gotoSubTab = ""
    )
    {
        var queue = list[(int)type];
        if (queue.Count < Capacity(type))
            queue.Enqueue(new NewsListItem(text, type, gotoScreen, gotoTab, gotoSubTab));
    }

    /// <summary>The next item for a panel. One on a multiplayer screen drops the news of its own category.</summary>
    public static NewsListItem? Pop(int toBeDisplayedIn)
    {
        if ((NewsListItemType)toBeDisplayedIn is (NewsListItemType.mpFriends or NewsListItemType.mpLeague) and var own)
            EmptyCategory(own);

        return list.LastOrDefault(queue => queue.Count > 0)?.Dequeue();
    }

    public static void EmptyCategory(NewsListItemType type) => list[(int)type].Clear();

    private static int Capacity(NewsListItemType type) =>
        type switch
        {
            NewsListItemType.boost => 1,
            NewsListItemType.mpFriends => 3,
            _ => int.MaxValue,
        };
}
