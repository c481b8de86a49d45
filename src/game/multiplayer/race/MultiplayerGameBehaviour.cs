/*
 * Tells the ride-watching base class which screens follow a crash, a restart and a finish, and
 * when time is up, reading the results screen from the current opponent at each call.
 */
namespace Drovanite.Game.Multiplayer;

/// <summary>The screen of a ridden race, watched over as a single-player ride is.</summary>
public sealed class MultiplayerGameBehaviour : RideWatchBehaviour
{
    /// <summary>In seconds, on every track.</summary>
    public const float TimeLimit = 60;

    public static GameScreenType GetCorrectFinishScreen() => MultiplayerManager.CurrentOpponent.ResultsScreen;

    public static void SwitchToCorrectMPPostGameScreen() => UIManager.SwitchScreen(GetCorrectFinishScreen());

    protected override GameScreenType CrashScreen => GameScreenType.MultiplayerCrash;

    protected override GameScreenType RestartScreen => GameScreenType.MultiplayerPreGame;

    protected override GameScreenType ResultsScreen => GetCorrectFinishScreen();

    /// <summary>
    /// Only a ride longer than the limit is out of time; one of exactly 60 seconds still counts.
    /// </summary>
    protected override bool IsOutOfTime => GameManager.TimeElapsed > TimeLimit;

    protected override void OnEnabled()
    {
        Reset();
        if (Startup.Initialized)
            TelemetryManager.EventLevelstart(LevelManager.CurrentLevelName);
    }
}
