namespace Drovanite.Harness;

public sealed partial class Player
{
    /// <summary>Goes from the map to the multiplayer menu, unlocking it first, and reads its introduction.</summary>
    public Player OpenMultiplayer()
    {
        AcceptPrivacy();
        DataManager.Levels["a___005"].Tried = true;
        if (Sees("MultiplayerLockedButton"))
            UIManager.SwitchScreen(GameScreenType.Levels);
        Click("MultiplayerButton").Settle();
        return Sees("BlackoutPanel") ? Click("BlackoutPanel/OkButton") : this;
    }

    /// <summary>Opens the friends' page of the multiplayer menu, and makes a profile there if it is asked to.</summary>
    public Player OpenFriends(string profileName)
    {
        Click("FriendsToggle").Settle();
        if (Sees("FriendsPanel/LogInButton"))
            Click("LogInButton/Button").Settle().Type(profileName).Click("PlatformDialog/ConfirmButton");
        return WaitUntil(() => Sees("FriendGameEntry")).Settle();
    }

    /// <summary>Ticks the first contacts in the platform's list of friends, and sends them the invitation.</summary>
    public Player InviteContacts(int count)
    {
        for (var entry = 0; entry < count; entry++)
            Click($"List/Entry{entry}");
        return Click("PlatformDialog/ConfirmButton").Settle();
    }

    /// <summary>The row of a friend on the open friends' page.</summary>
    public SceneObject FriendRow(string name) =>
        Find("FriendGamesPanel/Content").Children.Single(row => row.Get<Label>("NameText").Text == name);

    public Player WaitAtRaceStart() =>
        WaitFor(GameScreenType.MultiplayerPreGame)
            .WaitUntil(() => LevelManager.loadedLevel && !Sees(GameScreenType.PopupPreGameLoading))
            .Settle();

    /// <summary>Sets off from the start line of a race with the throttle held.</summary>
    public Player StartRace() => WaitAtRaceStart().Hold(Key.Up).WaitFor(GameScreenType.MultiplayerGame);

    public Player WaitForRaceResults() =>
        WaitFor(MultiplayerManager.CurrentOpponent.ResultsScreen, MultiplayerGameBehaviour.TimeLimit + 10)
            .Release(Key.Up)
            .Settle();
}
