namespace Drovanite.Engine.Services;

/// <summary>The client of the platform's achievements and leaderboards. Each callback is told whether the call worked.</summary>
public interface IGamesServices
{
    void SignIn(Action<bool> done);

    void ReportProgress(string achievementId, double percent, Action<bool> done);

    void ReportScore(long score, string leaderboardId, Action<bool> done);
}
