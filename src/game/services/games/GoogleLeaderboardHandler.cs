namespace Drovanite.Game.Services;

// TODO: only what the ride calls.
public sealed class GoogleLeaderboardHandler
{
    public void PostCups() { }
}
