/*
 * Walks through the multiplayer screens by clicking, typing and racing, mostly against a server
 * that lives for one shot. Online creates that server, launches the game with its address and
 * hands the player to the shot's action; the server is disposed when the action returns, so an
 * action has to finish its work before that. Popups launches without an address of its own and
 * toggles its screens directly.
 */
using Drovanite.Harness;

namespace Drovanite.Workshop;

/// <summary>The multiplayer screens, against the real server.</summary>
internal static class MultiplayerShots
{
    /// <summary>
    /// Duel finds its opponent's row in the friends list by this name, for the first race and for
    /// the rematch.
    /// </summary>
    private const string Rival = "Wobbles [CPU]";

    [Shot]
    private static void Menus() =>
        Online(player =>
        {
            UIManager.SwitchScreen(GameScreenType.MultiplayerMenu);
            player.AcceptPrivacy().Snap("intro").Click("BlackoutPanel/OkButton").Snap("league");
            player.Click("FriendsToggle").Snap("anonymous").Click("LogInButton/Button").Settle();
            // The cups come in five grants of 200, 1000 in all, with two frames after each so the
            // game can handle one before the next arrives.
            for (var prize = 0; prize < 5; prize++)
            {
                MultiplayerManager.GiveCups(200);
                player.Frames(2);
            }

            DataManager.Levels["a___005"].Tried = true;

            // The first Enter submits the name, and the second answers the screen that is snapped
            // in between.
            player.Type("Robin").Snap("login").Press(Key.Enter).Snap().Press(Key.Enter).Seconds(12).Snap("friends");
            player.Click("CupPanel/Button").Snap().Press(Key.Escape).Settle();
            player.Click("LeaderboardsButton").Snap("global").Click("LocalToggle").Snap("local").Press(Key.Escape);
            player.Click("InviteFriendsButton").Snap().Click("PopupInviteFriends/InviteButton");
            player.Click("Entry0").Click("Entry3").Snap("invite");
        });

    [Shot]
    private static void League() =>
        Online(player =>
        {
            NewsListManager.Push(Lang.Get("News:BoostReady"), NewsListItemType.boost, GameScreenType.Garage);
            player.OpenMultiplayer().Click("LeagueButton").Snap().Click("PlayButton");
            // The second Escape undoes the first before StartRace, so the race begins from where
            // it was paused.
            player.WaitAtRaceStart().Snap().Press(Key.Escape).Snap().Press(Key.Escape).StartRace().Seconds(1).Snap();
            // The up key is let go before the restart, so that the next ride does not begin with
            // it held.
            player.Press(Key.Escape).Snap().Release(Key.Up).Click("MultiplayerPause/RestartButton");
            player.RideToFinish().WaitForRaceResults().Snap("victory");

            player.Click("LevelButton").WaitFor(GameScreenType.Levels).OpenMultiplayer().Click("LeagueButton");
            player.Click("PlayButton").StartRace().Seconds(2);
            // With no restarts left, the crash ends the race instead of allowing another try. The
            // count has to be cleared before the bike is killed.
            GameManager.multiPlayerRestarts = 0;
            GameManager.ExecuteCommand(GameCommand.KillBike);
            player.Snap().Click("StartButton").Snap("defeat");
        });

    [Shot]
    private static void Power() =>
        Online(player =>
        {
            MultiplayerManager.NumGames = 2;
            player.OpenMultiplayer().Snap("offer").Click("LeagueButton").Snap("league-offer");
            // Given while the league screen is open, so that this screen and the menu behind it
            // are both shown again with the boost.
            DataManager.GiveTemporaryPowerBoost();
            player.Snap("league-boosted").Press(Key.Escape).Snap("boosted");
        });

    [Shot]
    private static void Duel() =>
        Online(player =>
        {
            player.OpenMultiplayer().OpenFriends("Robin").Click(player.FriendRow(Rival).Child("PlayButton"));
            player.WaitAtRaceStart().RideToFinish().WaitForRaceResults().Click("InputField").Type("Beat that!").Snap();
            player.Click("LevelButton").WaitFor(GameScreenType.Levels).OpenMultiplayer().OpenFriends("Robin");
            // The 65 seconds leave the rival time to answer with a challenge, before the play
            // button in its row is pressed again.
            player.Snap("waiting").Click("PokeButton").Seconds(65).Snap("challenged");
            player.Click(player.FriendRow(Rival).Child("PlayButton")).WaitUntil(() => LevelManager.loadedLevel);
            player.Snap().Seconds(2).Snap().Click("SkipButton").Snap();
            player.Click("LevelButton").WaitAtRaceStart().RideToFinish().WaitForRaceResults().Snap("rematch");
        });

    [Shot]
    private static void Popups()
    {
        var player = Studio.Launch().OpenMultiplayer();
        GameScreenType[] screens =
        [
            GameScreenType.PopupMultiplayerLocked,
            GameScreenType.PopupMultiplayerUnlocked,
            GameScreenType.PopupMultiplayerFriends,
            GameScreenType.PopupInviteFriendsForPower,
            GameScreenType.PopupDownloadLatestVersion,
            GameScreenType.PopupMultiplayerLeagueWon,
            GameScreenType.PopupMultiplayerNewSeason,
            GameScreenType.MultiplayerLeagueSelection,
            GameScreenType.MultiplayerLeagueResults,
        ];
        foreach (var screen in screens)
        {
            // Each screen is closed again before the next one opens, so they do not pile up.
            UIManager.ToggleScreen(screen, true);
            player.Snap();
            UIManager.ToggleScreen(screen, false);
        }

        player.Click("LeagueButton").Snap("waiting").Seconds(3).Snap("error").Press(Key.Escape).Snap("retry");
    }

    private static void Online(Action<Player> play)
    {
        using var server = new HostedServer();
        play(Studio.Launch(options => options with { ServerAddress = server.Address }));
    }
}
