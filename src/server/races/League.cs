namespace Drovanite.Backend;

/// <summary>League races: three rivals on offer, whose pace follows the player's cups.</summary>
internal sealed class League(Database database, Accounts accounts, ReferenceRides references, Runs runs)
{
    private const int RivalsNearby = 6;
    private const int OffersKept = 12;
    private const int FirstTracks = 4;
    private const int CupsPerFurtherTrack = 100;

    /// <summary>By difficulty: how many cups above the player's own the rival rides, and what is at stake.</summary>
    private static readonly (int Lead, Stakes Stakes)[] Difficulties =
    [
        (-300, new Stakes(Win: 15, Lose: 10)),
        (0, new Stakes(Win: 30, Lose: 15)),
        (600, new Stakes(Win: 50, Lose: 20)),
    ];

    public LeagueReply Offer(Account me)
    {
        // The same races stay on offer until one is ridden, so that leaving the screen is no way to pick and choose.
        var dice = Digest.Dice($"{me.Id} {me.LeagueGames}");
        var tracks = references.Tracks.Take(FirstTracks + me.Cups / CupsPerFurtherTrack).ToArray();
        var track = tracks[me.LeagueGames % tracks.Length];
        var rivals = accounts
            .Rivals()
            .Where(account => account.Rival is not null)
            .OrderBy(rival => Math.Abs(rival.Cups - me.Cups))
            .Take(RivalsNearby)
            .OrderBy(_ => dice.Next())
            .Take(Difficulties.Length)
            .OrderBy(rival => rival.Cups);

        var planned = rivals
            .Select((rival, difficulty) => new Plan(rival, difficulty, Pace(me, difficulty, track, dice)))
            .ToList();

        // Coming back to the screen, or from another device, finds the races on offer still there: made again, they
        // would cost their ghosts and push out the offers that another device is racing.
        var standing = Standing(me);
        var isStanding = planned.All(plan => standing.GetValueOrDefault(plan.Difficulty) is { } run && IsOf(run, plan));
        var candidates = planned
            .Select(plan =>
                Candidate(plan.Rival, plan.Difficulty, isStanding ? standing[plan.Difficulty] : NewRun(me, plan))
            )
            .ToList();
        // Offers that stand add nothing to trim and leave no run to sweep, so that a visit needs only to read.
        if (isStanding)
            return new LeagueReply(candidates);

        database.Execute(
            $"""
            DELETE FROM league_rides WHERE run IN
                (SELECT run FROM league_offers WHERE player = {me.Id} ORDER BY run DESC LIMIT -1 OFFSET {OffersKept});
            DELETE FROM league_offers WHERE run IN
                (SELECT run FROM league_offers WHERE player = {me.Id} ORDER BY run DESC LIMIT -1 OFFSET {OffersKept});
            """
        );
        runs.DropUnused();
        return new LeagueReply(candidates);
    }

    /// <param name="device">The digest of the device that rode it.</param>
    public void Settle(Account me, string device, int challengeId, RaceResult result)
    {
        var offer = database.Query(
            $"SELECT difficulty FROM league_offers WHERE run = {challengeId} AND player = {me.Id}",
            row => row.Integer("difficulty")
        );
        if (
            offer is not [var difficulty]
            || runs.Find(challengeId) is not { } run
            || run.Track != result.Track
            || database.Execute($"INSERT OR IGNORE INTO league_rides VALUES ({challengeId}, {device})") == 0
        )
            throw Refusal.Conflict("That league race is not on offer.");

        references.RefuseIfImpossible(result);

        // Rivals keep their league cups: a player who drained them would have nobody left to race at that level.
        accounts.AddCups(me.Id, Difficulties[difficulty].Stakes.CupsFor(result.Time, run.Time));
        accounts.CountLeagueGame(me.Id);
    }

    /// <summary>The player's latest offers, by difficulty.</summary>
    private Dictionary<int, Run> Standing(Account me)
    {
        var offers = database.Query(
            $"SELECT run, difficulty FROM league_offers WHERE player = {me.Id} ORDER BY run DESC LIMIT {Difficulties.Length}",
            row => (Run: row.Integer("run"), Difficulty: row.Integer("difficulty"))
        );
        return offers
            .Select(offer => (offer.Difficulty, Run: runs.Find(offer.Run)))
            .Where(offer => offer.Run is not null)
            .DistinctBy(offer => offer.Difficulty)
            .ToDictionary(offer => offer.Difficulty, offer => offer.Run!);
    }

    private RaceResult Pace(Account me, int difficulty, string track, Random dice) =>
        RivalPace.Ride(track, references.Of(track), me.Cups + Difficulties[difficulty].Lead, dice);

    private static bool IsOf(Run run, Plan plan) =>
        run.Rider == plan.Rival.Id
        && run.Track == plan.Result.Track
        && run.Time == plan.Result.Time
        && run.Upgrades == plan.Result.Upgrades;

    private Run NewRun(Account me, Plan plan)
    {
        var run = runs.Add(plan.Rival, plan.Result);
        database.Execute($"INSERT INTO league_offers VALUES ({run.Id}, {me.Id}, {plan.Difficulty})");
        return run;
    }

    private static LeagueRow Candidate(Account rival, int difficulty, Run run)
    {
        var stakes = Difficulties[difficulty].Stakes;
        return new LeagueRow
        {
            Id = rival.PublicId,
            Name = rival.Name,
            Picture = rival.Picture,
            Cups = rival.Cups,
            LeagueChallengeId = run.Id,
            Challenge = new LeagueChallenge
            {
                Difficulty = difficulty,
                Time = run.Time.Seconds,
                Upgrades = run.Upgrades.Text,
                Ride = run.Ghost,
                Track = run.Track,
                TrackCupsWin = stakes.Win,
                TrackCupsLose = stakes.Lose,
            },
        };
    }

    /// <summary>A race that the offer holds: the rival, how hard, and how the rival rides it.</summary>
    private sealed record Plan(Account Rival, int Difficulty, RaceResult Result);
}
