/*
 * Builds opponents from the game server's parsed rows, a friend at a time or a whole league list
 * placed into slots by difficulty. Both ways start with Rider for the fields they share and take
 * the ride to beat from ReadChallenge; a friend's challenge may go on to ReadReplay. The strict
 * readers of Reply throw on what they cannot read, so one bad row ends the reading of a whole
 * candidate list.
 */
namespace Drovanite.Game.Multiplayer;

/// <summary>Turns the rows of the game server's lists into opponents.</summary>
public static class OpponentReader
{
    public static MPOpponent Friend(Json row)
    {
        var friend = Rider(row, MPTypes.first);
        friend.Waiting = row["waiting"].AsInt() == 1;
        friend.NextTrack = row["next_track"].AsText();
        friend.CupsNextTrackWin = row["next_track_cups_win"].AsInt();
        friend.CupsNextTrackLose = row["next_track_cups_lose"].AsInt();
        friend.Balance = row["cups_balance"].AsInt();
        // This rating stands only for a row without a challenge: ReadChallenge overwrites it with
        // the rating of the challenge's own upgrade list.
        friend.PowerRating = MultiplayerManager.CalculatePowerRating(row["player_upgrades"].UpgradeLevels());
        if (!row.Members.Any(member => member.Key == "challenge"))
            return friend;

        var challenge = row["challenge"].Object();
        friend.Upgrades = ReadChallenge(friend, challenge);
        var message = challenge["message"].Shown();
        // Only a message with this prefix that Lang also knows is taken as a key. A message of
        // "MP:Friend:Open" is shown as typed, although the game has a text for it.
        var isTaunt = message.StartsWith("MP:Taunt:", StringComparison.Ordinal) && Lang.Has(message);
        friend.Message = isTaunt ? Lang.Get(message) : message;
        // Set before the replay check, so that a challenge with only one side of its replay keeps
        // this type.
        friend.MPType = MPTypes.revanche;
        // The server lets go of each side of a replay when it is a month old, which may leave the other alone: there is
        // then no replay to watch.
        if (challenge["replay_my_ride"].AsText().Length > 0 && challenge["replay_opp_ride"].AsText().Length > 0)
            ReadReplay(friend, challenge);
        return friend;
    }

    /// <summary>The league candidates by difficulty; of two with the same, the later one.</summary>
    public static MPOpponent?[] Candidates(Json rows)
    {
        // A difficulty that no row names leaves its slot null, so callers must test each slot.
        var candidates = new MPOpponent?[MultiplayerManager.LeagueDifficulties];
        foreach (var row in rows.Rows())
        {
            var challenge = row["challenge"].Object();
            var difficulty = challenge["difficulty"].AsInt();
            // The difficulty is about to index the array, so one outside it is reported as a bad
            // reply instead of an index error.
            if (difficulty < 0 || difficulty >= candidates.Length)
                throw Reply.Bad("a known difficulty");

            var candidate = candidates[difficulty] = Rider(row, MPTypes.league);
            candidate.LeagueChallengeId = row["league_challenge_id"].AsInt();
            ReadChallenge(candidate, challenge);
        }
        return candidates;
    }

    private static MPOpponent Rider(Json row, MPTypes kind) =>
        new()
        {
            FBID = row["id"].AsText(),
            Name = row["name"].Shown(),
            Picture = row["picture"].AsText(),
            Cups = row["cups"].AsInt(),
            MPType = kind,
        };

    /// <summary>Reads the ride to beat, and gives the upgrade levels that it was ridden with.</summary>
    private static int[] ReadChallenge(MPOpponent opponent, Json challenge)
    {
        // Read first: a list of fewer than four levels throws before the opponent has been given
        // anything of the challenge.
        var levels = challenge["upgrades"].UpgradeLevels();
        opponent.PowerRating = MultiplayerManager.CalculatePowerRating(levels);
        opponent.Time = challenge["time"].Seconds();
        opponent.Ride = challenge["ride"].AsText();
        opponent.Track = challenge["track"].AsText();
        opponent.CupsTrackWin = challenge["track_cups_win"].AsInt();
        opponent.CupsTrackLose = challenge["track_cups_lose"].AsInt();
        return levels;
    }

    private static void ReadReplay(MPOpponent friend, Json challenge)
    {
        // From here on both times and both upgrade lists are required, and a missing one throws
        // instead of leaving a replay half filled.
        friend.MPType = MPTypes.replay;
        friend.ReplayTrack = challenge["replay_track"].AsText();
        friend.ReplayMyRide = challenge["replay_my_ride"].AsText();
        friend.ReplayOppRide = challenge["replay_opp_ride"].AsText();
        friend.ReplayMyTime = challenge["replay_my_time"].Seconds();
        friend.ReplayOppTime = challenge["replay_opp_time"].Seconds();
        friend.ReplayMyUpgrades = challenge["replay_my_upgrades"].UpgradeLevels();
        friend.ReplayOppUpgrades = challenge["replay_opp_upgrades"].UpgradeLevels();
    }
}
