namespace Drovanite.Backend;

/// <summary>
/// A profile's friends: every other profile on this server, the rivals that everyone starts with, and the invited
/// contacts who have joined. A list shows only those that a request can afford on a server of a million: the profiles
/// raced most recently, those nearest in cups, and the rivals.
/// </summary>
internal sealed class Friends(Accounts accounts, Invites invites, Duels duels, Runs runs, TimeProvider time)
{
    // Each side of the player's cups, and the profiles raced: at most about a hundred rows, well within what a game reads.
    private const int Neighbours = 16;
    private const int Raced = 48;

    public Account Find(Account me, string publicId) =>
        accounts.Find(publicId) is { } friend && IsFriend(me, friend, invites.Joined(me))
            ? friend
            : throw Refusal.Forbidden("That is not a friend of yours.");

    public int CountChallenges(Account me) => Listed(me).Count(row => row.Duel.Challenge is not null);

    public FriendsReply List(Account me)
    {
        var rows = Listed(me).OrderBy(row => (row.Duel.Challenge is null, row.Duel.Waiting)).Select(Row).ToList();

        // Read last: rivals may just have answered.
        return new FriendsReply(rows, accounts.Get(me.Id).Cups);
    }

    private static bool IsFriend(Account me, Account other, List<string> joined) =>
        me.Kind == AccountKind.Social
        && other.Id != me.Id
        && (
            other.Kind == AccountKind.Social || other.Rival?.Circle == Circle.Friend || joined.Contains(other.PublicId)
        );

    /// <summary>The friends to list: the profiles first, then the rivals, each by their cups, fewest first.</summary>
    private List<Account> Of(Account me)
    {
        if (me.Kind != AccountKind.Social)
            return [];

        var joined = invites.Joined(me);
        return
        [
            .. accounts
                .RacedBy(me, Raced)
                .Concat(accounts.ProfilesNear(me, Neighbours))
                .Concat(accounts.Rivals())
                .DistinctBy(other => other.Id)
                .Where(other => IsFriend(me, other, joined))
                .OrderBy(other => (other.Kind, other.Cups, other.Id)),
        ];
    }

    private List<(Account Friend, Duel Duel)> Listed(Account me)
    {
        var friends = Of(me);
        return [.. friends.Zip(duels.Current(me, friends)).Where(row => row.Second.HiddenUntil <= time.Now())];
    }

    private FriendRow Row((Account Friend, Duel Duel) row)
    {
        var (friend, duel) = row;
        return new FriendRow
        {
            Id = friend.PublicId,
            Name = friend.Name,
            Picture = friend.Picture,
            Cups = friend.Cups,
            NextTrack = duels.NextTrack(duel),
            NextTrackCupsWin = Duels.Stakes.Win,
            NextTrackCupsLose = Duels.Stakes.Lose,
            CupsBalance = duel.Balance,
            LastPlayedAt = duel.PlayedAt,
            LastPokedAt = duel.PokedAt,
            Waiting = duel.Waiting ? 1 : 0,
            PlayerUpgrades = friend.Upgrades.Text,
            Challenge = runs.Find(duel.Challenge) is { } run ? Challenge(duel, run) : null,
        };
    }

    private DuelChallenge Challenge(Duel duel, Run run)
    {
        var mine = runs.Find(duel.ReplayMine);
        var theirs = runs.Find(duel.ReplayTheirs);
        return new DuelChallenge
        {
            Message = run.Message,
            Time = run.Time.Seconds,
            Upgrades = run.Upgrades.Text,
            Ride = run.Ghost,
            Track = run.Track,
            TrackCupsWin = Duels.Stakes.Win,
            TrackCupsLose = Duels.Stakes.Lose,
            ReplayTrack = mine?.Track,
            ReplayMyRide = mine?.Ghost,
            ReplayMyTime = mine?.Time.Seconds,
            ReplayMyUpgrades = (mine?.Upgrades ?? Upgrades.All(0)).Text,
            ReplayOppRide = theirs?.Ghost,
            ReplayOppTime = theirs?.Time.Seconds,
            ReplayOppUpgrades = (theirs?.Upgrades ?? Upgrades.All(0)).Text,
        };
    }
}
