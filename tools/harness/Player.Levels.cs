namespace Drovanite.Harness;

public sealed partial class Player
{
    private static GameScreenType RidingScreen =>
        GameManager.singlePlayer ? GameScreenType.Game : GameScreenType.MultiplayerGame;

    /// <summary>Loads a level as the map does, whether or not it is open yet, and waits on its start line.</summary>
    public Player LoadLevel(string name)
    {
        DataManager.AcceptedPrivacy = true;
        UIManager.ToggleScreen(GameScreenType.PopupPrivacyPolicy, false);
        UIManager.SwitchScreen(GameScreenType.PreGame);
        LevelManager.LoadLevel("", name);
        return WaitUntil(() => !LevelManager.IsLoading);
    }

    /// <summary>Sets the loaded level's ride going at once, past the start line's screen and with no key held.</summary>
    public Player StartRiding()
    {
        UIManager.SwitchScreen(RidingScreen);
        GameManager.ExecuteCommand(GameCommand.PauseOff);
        return this;
    }
}
