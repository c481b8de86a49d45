namespace Drovanite.Game.Services;

// TODO: only what the player data and the boosts call.
public enum NewsListItemType
{
    prize = 0,
    mpFriends = 1,
    mpLeague = 2,
    achievement = 4,
    boost = 5,
}
