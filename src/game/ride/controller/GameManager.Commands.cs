/*
 * Turns a GameCommand into work: ExecuteCommand asks WorkOf for the matching action and decides
 * when it runs. Most commands run within the call. Reset, ToggleSettingsHD and SaveGameSP take two
 * calls, the first to queue the command and raise the loading popup, the second to run it and
 * lower the popup. The death code also reads commandQueue, to see whether a restart or exit is
 * already on its way.
 */
namespace Drovanite.Game.Ride;

public static partial class GameManager
{
    public const int FreeCoins = 2500;

    /// <summary>
    /// Set on both calls of a slow command, so it can name one whose work has not run yet.
    /// </summary>
    public static GameCommand lastCommand { get; private set; }

    /// <summary>The slow commands that wait for the command pump, behind the loading popup.</summary>
    public static Queue<GameCommand> commandQueue { get; } = [];

    public static void ExecuteCommand(GameCommand rideCommand)
    {
        lastCommand = rideCommand;
        // A repeated call counts as the pump's as soon as the command heads the queue: a second
        // Reset runs the restart at once. Callers that only want one pending must look in the
        // queue first, as BackToStart does.
        if (rideCommand is not (GameCommand.Reset or GameCommand.ToggleSettingsHD or GameCommand.SaveGameSP))
        {
            WorkOf(rideCommand)?.Invoke();
        }
        else if (commandQueue.TryPeek(out var head) && head == rideCommand)
        {
            // Taken out before the work runs, so that a failure cannot leave it at the head.
            commandQueue.Dequeue();

            // Whatever goes wrong, the popup must not stay in the player's way.
            Faults.Contain(() => WorkOf(rideCommand)?.Invoke());
            UIManager.ToggleScreen(GameScreenType.PopupLoading, false);
        }
        else
        {
            commandQueue.Enqueue(rideCommand);
            UIManager.ToggleScreen(GameScreenType.PopupLoading, true);
        }
    }

    /// <summary>
    /// Only picks the action and runs nothing. A command without an entry gives null, which
    /// ExecuteCommand passes over.
    /// </summary>
    private static Action? WorkOf(GameCommand command) =>
        command switch
        {
            GameCommand.TogglePause => PauseGameToggle,
            GameCommand.PauseOn => () => HoldRide(true),
            GameCommand.PauseOff => () => HoldRide(false),
            GameCommand.BulletTimeOn => StartBulletTime,
            GameCommand.BulletTimeOff => EndBulletTime,
            GameCommand.Reset => Restart,
            GameCommand.KillBike => KillBike,
            GameCommand.HardReset => () => LevelManager.LoadLevel("", levelInfo.LevelName),
            GameCommand.PlaySpecificLevel => PlaySelectedLevel,
            GameCommand.SaveGameSP => EndRide,
            GameCommand.KillLevel => LevelManager.KillLevel,

            GameCommand.ToggleSingleplayerGhost => () => DataManager.SettingsSPGhost ^= true,
            GameCommand.ToggleSettingsControl => () => DataManager.SettingsAccelerometer ^= true,
            GameCommand.ToggleSettingsMusic => PlayerCommands.ToggleMusic,
            GameCommand.ToggleSettingsSfx => PlayerCommands.ToggleSfx,
            GameCommand.ToggleSettingsHD => PlayerCommands.ToggleDetail,
            GameCommand.ToggleDevelopmentMode => PlayerCommands.ToggleDevelopmentMode,
            GameCommand.ResetPlayerData => PlayerCommands.ResetPlayerData,
            GameCommand.AcceptPrivacy => PlayerCommands.AcceptPrivacy,
            GameCommand.UnlockAllTracks => PlayerCommands.UnlockAllTracks,
            GameCommand.GiveFreeCoins => () => DataManager.Coins += FreeCoins,
            GameCommand.GiveFreeStyle => () => PlayerCommands.GiveGiftStyleOf(lastLoadedLevelName),
            GameCommand.Rate => PlayerCommands.Rate,

            GameCommand.SettingsGoToSupportPage => () => PlayerCommands.OpenPage("WebSite", "/support"),
            GameCommand.GoToPrivacy => () => PlayerCommands.OpenPage("WebSite", "/privacy/"),
            GameCommand.DownloadLatestVersion => () => PlayerCommands.OpenPage("StorePage"),
            GameCommand.OpenFBPage => () => PlayerCommands.OpenPage("SocialPage"),

            GameCommand.FBLogin => () => MultiplayerManager.FBConnect(),
            GameCommand.SettingsFBLogOut => MultiplayerManager.FBLogOut,
            GameCommand.MultiplayerQuit => MultiplayerManager.QuitGame,
            GameCommand.ShareFB => ShareManager.ShareToFacebook,
            GameCommand.ShareTwitter => ShareManager.ShareToTwitter,
            GameCommand.ShowAdTestScreen => AdManager.ShowAdTestScreen,
            _ => null,
        };

    private static void Restart()
    {
        // Stops at 0, the value at which IsLastRaceAttempt holds and a fall no longer leads back
        // to the start.
        if (!singlePlayer && multiPlayerRestarts > 0)
            multiPlayerRestarts--;

        PauseGameSet(true);
        ResetGame();
        SoundManager.Play("Restart");
    }

    private static void PlaySelectedLevel()
    {
        UIManager.ToggleScreen(GameScreenType.PopupLongLevel, false);
        UIButtonLevelCommand.Play(SelectedLevelName);
    }

    private static void EndRide()
    {
        // Comes before the level is killed, because it reads the ride's input, state and ghosts.
        SaveGameSP();
        LevelManager.KillLevel();
    }

    /// <summary>
    /// Forgets the queued commands without running them.
    /// </summary>
    private static void DropWaitingCommands()
    {
        // Must be tested before the queue is cleared. With nothing waiting, the popup is left as
        // it is.
        if (commandQueue.Count > 0)
            UIManager.ToggleScreen(GameScreenType.PopupLoading, false);
        commandQueue.Clear();
    }
}
