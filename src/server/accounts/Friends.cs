namespace Drovanite.Backend;

/// <summary>
/// A profile's friends: every other profile on this server, the rivals that everyone starts with, and the invited
/// contacts who have joined.
/// </summary>
internal sealed class Friends(Accounts accounts, Invites invites, Duels duels, Runs runs, TimeProvider time)
{
    public Account Find(Account me, string publicId) =>
        Of(me).Find(friend => friend.PublicId == publicId) ?? throw Refusal.Forbidden("That is not a friend of yours.");

    public int CountChallenges(Account me) => Listed(me).Count(duel => duel.Challenge is not null);

    public object List(Account me)
    {
        var rows = Listed(me).OrderBy(duel => (duel.Challenge is null, duel.Waiting)).Select(Row).ToList();

        // Read last: rivals may just have answered.
        return new { Friends = rows, accounts.Get(me.Id).Cups };
    }

    private List<Account> Of(Account me)
    {
        if (me.Kind != AccountKind.Social)
            return [];

        var joined = invites.Joined(me);
        return
        [
            .. accounts
                .ProfilesAndRivals()
                .Where(other => other.Id != me.Id)
                .Where(other =>
                    other.Kind == AccountKind.Social
                    || other.Rival?.Circle == Circle.Friend
                    || joined.Contains(other.PublicId)
                ),
        ];
    }

    private List<Duel> Listed(Account me) =>
        [.. Of(me).Select(friend => duels.Current(me, friend)).Where(duel => duel.HiddenUntil <= time.Now())];

    private object Row(Duel duel)
    {
        var friend = accounts.Get(duel.Friend);
        return new
        {
            Id = friend.PublicId,
            friend.Name,
            friend.Picture,
            friend.Cups,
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

    private object Challenge(Duel duel, Run run)
    {
        var mine = runs.Find(duel.ReplayMine);
        var theirs = runs.Find(duel.ReplayTheirs);
        return new
        {
            run.Message,
            Time = run.Time.Seconds,
            Upgrades = run.Upgrades.Text,
            Ride = run.Ghost,
            run.Track,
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
