namespace Drovanite.Game.Multiplayer;

public static partial class MultiplayerManager
{
    public const int LeagueDifficulties = 3;

    private static readonly TimeSpan FriendsThrottle = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan LeagueThrottle = TimeSpan.FromSeconds(2);

    private static ServerRequest? friendsRequest;
    private static ServerRequest? leagueRequest;

    // The challenges removed, each with its request, until a list of friends asked for after the server answered it
    // has come: one asked for before may still hold the challenge.
    private static readonly Dictionary<string, ServerRequest> removals = [];

    /// <summary>The friends of the last reply, in its order, but for the challenges removed since.</summary>
    public static IReadOnlyList<MPOpponent> OpponentsStarted { get; private set; } = [];

    /// <summary>
    /// The ids of every friend of the last reply, whom the invite dialog leaves out. A friend whose challenge was
    /// removed still plays, and is known not to only from the next reply.
    /// </summary>
    public static IReadOnlyList<string> FBFriendsPlaying { get; private set; } = [];

    public static bool FBFriendsDownloaded { get; private set; }

    /// <summary>Changes with each list of friends that arrives.</summary>
    public static int DataID_friends { get; private set; }

    /// <summary>By difficulty, from easy to hard.</summary>
    public static IReadOnlyList<MPOpponent?> LeagueCandidateOpponents { get; private set; } =
        new MPOpponent?[LeagueDifficulties];

    /// <summary>The opponent of the race that was started last.</summary>
    public static MPOpponent CurrentOpponent { get; internal set; } = new();

    public static ServerRequest MPGetFriends()
    {
        Preferences.Set(NewsCountKey, 0);
        if (friendsRequest is null || !friendsRequest.IsFresh(FriendsThrottle))
        {
            string[] known =
            [
                .. removals
                    .Where(removal => removal.Value.State != RequestState.Pending)
                    .Select(removal => removal.Key),
            ];
            friendsRequest = Send("get_friends", new HttpForm(), reply => ReadFriends(reply, known));
        }
        return friendsRequest;
    }

    public static ServerRequest GetLeagueGameCandidates(Action SuccessCallback)
    {
        if (leagueRequest is null || !leagueRequest.IsFresh(LeagueThrottle))
            leagueRequest = Send("get_league_game", new HttpForm(), ReadCandidates);

        return leagueRequest.Then(state =>
        {
            if (state == RequestState.Answered)
                SuccessCallback();
        });
    }

    public static void DeleteChallenge(string fbidToRemove)
    {
        OpponentsStarted = [.. OpponentsStarted.Where(friend => friend.FBID != fbidToRemove)];
        removals[fbidToRemove] = Send("remove_challenge", new HttpForm().Add("FriendID", fbidToRemove));
    }

    public static void SendPoke(string receiverFBID) => Send("poke", new HttpForm().Add("ReceiverFBID", receiverFBID));

    /// <param name="known">The removed challenges that the server had answered when the list was asked for.</param>
    private static void ReadFriends(Json reply, string[] known)
    {
        Cups = reply["cups"].Cups();
        foreach (var friend in known)
            removals.Remove(friend);
        MPOpponent[] friends = [.. reply["friends"].Rows().Select(OpponentReader.Friend)];
        OpponentsStarted = [.. friends.Where(friend => !removals.ContainsKey(friend.FBID))];
        FBFriendsPlaying = [.. friends.Select(friend => friend.FBID)];
        FBFriendsDownloaded = true;
        DataID_friends++;
    }

    private static void ReadCandidates(Json reply)
    {
        LeagueCandidateOpponents = new MPOpponent?[LeagueDifficulties];
        LeagueCandidateOpponents = OpponentReader.Candidates(reply["friends"]);
    }

    /// <summary>Makes the screens ask anew, instead of offering a race that is no longer open.</summary>
    private static void ForgetOpponents() => (friendsRequest, leagueRequest, FBFriendsDownloaded) = (null, null, false);
}
