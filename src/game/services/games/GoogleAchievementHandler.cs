namespace Drovanite.Game.Services;

// TODO: only what the player data and the boosts call.
public sealed class GoogleAchievementHandler
{
    public void CoinsEarched() { }

    public void IncrementSinglelayerRace() { }

    public void IncrementMultiplayerRace() { }

    public void LeagueLevel(int level) { }
}
