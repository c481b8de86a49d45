namespace Drovanite.Harness;

public sealed partial class Player
{
    /// <summary>Loads a level as the map does, whether or not it is open yet, and waits on its start line.</summary>
    public Player LoadLevel(string name)
    {
        DataManager.AcceptedPrivacy = true;
        UIManager.ToggleScreen(GameScreenType.PopupPrivacyPolicy, false);
        UIManager.SwitchScreen(GameScreenType.PreGame);
        LevelManager.LoadLevel("", name);
        return WaitUntil(() => !LevelManager.IsLoading);
    }

    /// <summary>Sets the loaded level's ride going, with no key held.</summary>
    public Player StartRiding()
    {
        UIManager.SwitchScreen(GameScreenType.Game);
        GameManager.ExecuteCommand(GameCommand.PauseOff);
        return this;
    }
}
