namespace Drovanite.Game.Services;

/// <summary>The kind of a news item. Higher values are shown first.</summary>
public enum NewsListItemType
{
    prize = 0,
    mpFriends = 1,
    mpLeague = 2,
    achievement = 4,
    boost = 5,
}

/// <summary>A translated message, and where its button leads.</summary>
public sealed record NewsListItem(
    string Text,
    NewsListItemType Type,
    GameScreenType GotoScreen,
    string GotoTab,
    string GotoSubTab
);
