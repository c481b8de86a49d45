/*
 * Reports a score to the platform under a leaderboard id; the outcome is only logged, so the
 * caller never learns of a failed post.
 */
namespace Drovanite.Game.Services;

/// <summary>Posts the player's cups to the platform's leaderboard.</summary>
public sealed class GoogleLeaderboardHandler
{
    public void PostCups() => PostToLeaderboard(Settings.Get("Leaderboard.Cups"), MultiplayerManager.Cups);

    public void PostToLeaderboard(string id, int score) =>
        Platform.Games.ReportScore(
            score,
            id,
            success => Utils.Log($"posting to leaderboard = {id} with score = {score.ToText()} was ={success}")
        );
}
