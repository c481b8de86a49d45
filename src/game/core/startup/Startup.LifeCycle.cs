namespace Drovanite.Game.Core;

public sealed partial class Startup : IAppListener
{
    private static readonly TimeSpan LongAbsence = TimeSpan.FromSeconds(300);

    private DateTime timeLostFocus = Clock.Now;

    public void OnFocusChanged(bool focused)
    {
        if (!focused)
        {
            timeLostFocus = Clock.Now;
            Save();
        }
        else if (Clock.Since(timeLostFocus) > LongAbsence)
        {
            AdManager.ResetTimer();
        }

        PauseRide();
    }

    public void OnPauseChanged(bool paused)
    {
        if (!Initialized)
            return;

        SpinManager.OnPause(paused);
        if (paused)
        {
            NotificationManager.GoingToBackground();
            PauseRide();
            Save();
        }
    }

    public void OnQuit()
    {
        if (!Initialized)
            return;

        // The wheel pays a prize that is still owed, and the reminders have to know of the wait that begins.
        Faults.Contain(SpinManager.OnQuit);
        Faults.Contain(NotificationManager.GoingToBackground);
        Save();
    }

    /// <summary>At once and not through the queue: there may never be another frame.</summary>
    private static void Save()
    {
        // Before then the tables hold defaults, which must not replace the player's progress.
        if (!Initialized)
            return;

        DataManager.Flush();
        Preferences.Save();
    }

    private static void PauseRide()
    {
        GameScreenType? pauseScreen = UIManager.currentScreenType switch
        {
            GameScreenType.Game => GameScreenType.Pause,
            GameScreenType.MultiplayerGame => GameScreenType.MultiplayerPause,
            _ => null,
        };

        // The screen type also reads Game all through start-up.
        if (pauseScreen is null || !GameManager.initialized)
            return;

        GameManager.ExecuteCommand(GameCommand.PauseOn);
        UIManager.SwitchScreen(pauseScreen.Value);
    }
}
