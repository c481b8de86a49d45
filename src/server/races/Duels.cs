namespace Drovanite.Backend;

/// <summary>
/// Duels between friends. One opens a race; the other answers it, which moves the cups, and opens the next; the first
/// then watches the replay, answers, and so on.
/// </summary>
internal sealed class Duels(
    DuelStore store,
    Accounts accounts,
    Runs runs,
    ReferenceRides references,
    Pokes pokes,
    TimeProvider time
)
{
    public static readonly Stakes Stakes = new(Win: 20, Lose: 20);

    private static readonly TimeSpan RivalDelay = TimeSpan.FromSeconds(20);

    /// <summary>A removed friend comes back, since the game has no other way to start a new duel.</summary>
    private static readonly TimeSpan HiddenFor = TimeSpan.FromDays(1);

    /// <summary>The player's side, after a rival whose turn has come has taken it.</summary>
    public Duel Current(Account me, Account friend) => Current(me, friend, store.Load(me, friend));

    /// <summary>The player's sides with each friend, read at once, after the rivals whose turn has come.</summary>
    public List<Duel> Current(Account me, IReadOnlyList<Account> friends)
    {
        var read = store.Load(me, friends);
        return
        [
            .. friends.Select(friend =>
                Current(me, friend, read.GetValueOrDefault(friend.Id) ?? new Duel(me.Id, friend.Id))
            ),
        ];
    }

    private Duel Current(Account me, Account friend, Duel duel)
    {
        // A post that lies ahead was made before the clock was set back, which must not hold the rival's turn until the
        // clock catches up with it.
        var sincePlayed = time.Now() - duel.PlayedAt;
        if (friend.Rival is null || (sincePlayed >= 0 && sincePlayed < RivalDelay.TotalSeconds))
            return duel;

        LetRivalRide(friend, me);
        return store.Load(me, friend);
    }

    public string NextTrack(Duel duel) => references.Tracks[duel.Round % references.Tracks.Count];

    /// <summary>A result on the track of an open challenge answers it, even if both friends thought they were first.</summary>
    public void Post(Account me, Account friend, RaceResult result, string message)
    {
        var mine = store.Load(me, friend) with { PlayedAt = time.Now() };
        var theirs = store.Load(friend, me) with { PlayedAt = time.Now(), HiddenUntil = 0 };
        var challenge = runs.Find(mine.Challenge);
        if (mine.Waiting || result.Track != (challenge?.Track ?? NextTrack(mine)))
            throw Refusal.Conflict("That race is not the next one of this duel.");

        references.RefuseIfImpossible(result);
        var run = runs.Add(me, result, message);
        pokes.Withdraw(friend, me);
        if (challenge is null)
            Open(mine, theirs, run);
        else
            Settle(mine, theirs, run, challenge);
    }

    public void Poke(Account me, Account friend)
    {
        store.Save(store.Load(me, friend) with { PokedAt = time.Now() });
        if (friend.Rival is not null)
            LetRivalRide(friend, me);
        // A friend who has just removed the player, as the poke crossed it, would be told of a race that is gone.
        else if (store.Load(friend, me).HiddenUntil <= time.Now())
            pokes.Send(me, friend);
    }

    public void Remove(Account me, Account friend)
    {
        store.Save(store.Load(me, friend).Cleared() with { HiddenUntil = time.After(HiddenFor) });
        store.Save(store.Load(friend, me).Cleared());
        pokes.Withdraw(friend, me);
        pokes.Withdraw(me, friend);
    }

    private void Open(Duel mine, Duel theirs, Run run)
    {
        store.Save(mine.Cleared() with { Round = mine.Round + 1, Waiting = true });
        store.Save(theirs with { Round = mine.Round + 1, Waiting = false, Challenge = run.Id });
    }

    private void Settle(Duel mine, Duel theirs, Run run, Run challenge)
    {
        // The balance counts the cups that changed hands, which a loser with fewer than the stake cannot pay in full.
        var cups = accounts.MoveCups(mine.Player, mine.Friend, Stakes.CupsFor(run.Time, challenge.Time));
        store.Save(mine.Cleared() with { Balance = mine.Balance + cups });
        store.Save(
            theirs with
            {
                Balance = theirs.Balance - cups,
                ReplayMine = runs.ForItsRider(challenge).Id,
                ReplayTheirs = run.Id,
            }
        );
    }

    private void LetRivalRide(Account rider, Account player)
    {
        if (rider.Rival is not { } rival || runs.Find(store.Load(rider, player).Challenge) is not { } challenge)
            return;

        // The track's rides were taken away or can no longer be read, so the rival cannot ride it: the duel starts again
        // on a track that is raced, where failing would fail every list that shows it.
        if (!references.Tracks.Contains(challenge.Track))
        {
            store.Save(store.Load(rider, player).Cleared());
            store.Save(store.Load(player, rider).Cleared());
            return;
        }

        var dice = Digest.Dice($"{rival.Id} {challenge.Id}");
        RaceResult Ride(string track) => RivalPace.Ride(track, references.Of(track), rival.Cups, dice);

        Post(rider, player, Ride(challenge.Track), "");
        Post(rider, player, Ride(NextTrack(store.Load(rider, player))), RivalRoster.Taunt(dice));
        pokes.Send(rider, player);
    }
}
