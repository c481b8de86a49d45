namespace Drovanite.Game.Multiplayer;

public static partial class MultiplayerManager
{
    private const string PostGameMethod = "post_a_game";

    /// <summary>What a victory pays right now.</summary>
    public static int VictoryCoins => CoinsPerWin * CentralizedOfferManager.CoinFactor;

    /// <summary>Leaves a race for its results screen.</summary>
    public static void QuitGame()
    {
        GameManager.SetTimeScale(1);
        UIManager.SwitchScreen(CurrentOpponent.ResultsScreen);
    }

    /// <summary>
    /// Pays and counts a race, with the <paramref name="coins"/> that its results showed. None of this waits for the
    /// server, and none is taken back.
    /// </summary>
    public static void CountGame(RaceOutcome outcome, int coins)
    {
        if (outcome == RaceOutcome.Victory)
        {
            DataManager.Coins += coins;
            NumWins++;
        }

        NumGames++;
        SaveStanding();
        DataManager.Flush();
    }

    /// <summary>Sends the result of the race against <see cref="CurrentOpponent"/>. The reply brings the new cups.</summary>
    public static ServerRequest MPPostGame(
        int leagueChallengeId,
        string track,
        string time,
        int cupsWin,
        int cupsLose,
        RaceOutcome outcome,
        string message
    )
    {
        var levels = Enumerable
            .Range(0, MPOpponent.UpgradeCount)
            .Select(offset => DataManager.MultiplayerBike.UpgradesPerm[UpgradeType.Acceleration + offset].ToText());

        var form = new HttpForm();
        if (leagueChallengeId == 0)
            form.Add("Message", message);
        form.Add("LeagueChallengeId", leagueChallengeId)
            .Add("FriendID", CurrentOpponent.FBID)
            .Add("Time", time)
            .Add("Track", track)
            .Add("CupsWin", cupsWin)
            .Add("CupsLose", cupsLose)
            .Add("Outcome", (int)outcome)
            .Add("Upgrades", string.Join(',', levels))
            .Add("PowerRating", PermanentPowerRating)
            .Add("DoNotUse", DataManager.PowerBoostEnabled ? 1 : 0);

        ForgetOpponents();
        return Send(
            PostGameMethod,
            form,
            reply =>
            {
                Cups = reply["cups"].Cups();
                GameManager.GoogleLeaderboard.PostCups();
            }
        );
    }
}
