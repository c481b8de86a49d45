/*
 * Measures a server twice, first on an empty database and then on a filled one, and sets budgets
 * for the second from the first. Measure times each kind of request alone, then lets Racing and
 * PerSecond load the server with many clients in turn. Run prints a row for each figure and
 * returns 0 if all are within budget, otherwise 1.
 */
using System.Diagnostics;

namespace Drovanite.Workshop;

/// <summary>
/// Times the stand-alone server on an empty database and on one of a million accounts, and holds the second to the
/// first: what a request costs must not grow with the number of players.
/// </summary>
internal static class ServerBench
{
    /// <summary>
    /// The players who send the timed requests, and also the clients of PerSecond.
    /// </summary>
    private const int Players = 8;

    // Enough players racing the league at once to queue at the database on every core.
    private const int Racers = 64;
    private const int LeagueCups = 100;
    private const int WarmUps = 10;
    private const int Samples = 200;

    // A server that takes seconds a request would keep the bench for hours; so few samples still show it.
    private const int FewestSamples = 10;
    /// <summary>
    /// How many times worse the full server may be: 10 ms when empty allows 20 ms, and 400 answers
    /// per second demand 200.
    /// </summary>
    private const int Growth = 2;

    private static readonly TimeSpan Crowd = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan CheckEvery = TimeSpan.FromMilliseconds(100);
    /// <summary>
    /// Limits the sampling of one kind of request, not a single call.
    /// </summary>
    private static readonly TimeSpan TimePerRequest = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The names are also the keys of the results, so each may appear only once.
    /// </summary>
    private static readonly (string Name, (string, string)[] Fields)[] Requests =
    [
        ("login", []),
        ("get_league_game", []),
        ("get_leaderboard", [("Type", "global")]),
        ("get_friends", []),
        ("get_news", [("LastID", "0")]),
    ];

    public static int Run()
    {
        var empty = Measure(million: false);
        var full = Measure(million: true);

        Print($"The million accounts were made in {full.Made.TotalSeconds:F1} s.");
        Print(
            $"The server first answered after {empty.Ready.TotalSeconds:F1} s empty, {full.Ready.TotalSeconds:F1} s full.\n"
        );
        Print($"{"", -36}{"empty", 8}{"budget", 8}{"measured", 10}");
        var kept = true;
        foreach (var (name, _) in Requests)
        {
            // The &= calls Row even after a miss, so the whole table is printed.
            kept &= Row($"{name}, median", empty.Median[name], Growth * empty.Median[name], full.Median[name], "ms");
            kept &= Row(
                $"{name}, 99th percentile",
                empty.Slowest[name],
                Growth * empty.Slowest[name],
                full.Slowest[name],
                "ms"
            );
        }
        // For rates more is better, so the budget is a lower bound here and the empty server's
        // figure is divided by Growth.
        kept &= Row(
            $"{Players} clients at once",
            empty.PerSecond,
            empty.PerSecond / Growth,
            full.PerSecond,
            "per s",
            true
        );
        kept &= Row(
            $"{Racers} racing the league at once",
            empty.Races,
            empty.Races / Growth,
            full.Races,
            "per s",
            true
        );
        kept &= Row("a version check meanwhile, median", empty.Check, Growth * empty.Check, full.Check, "ms");
        return kept ? 0 : 1;
    }

    private static Result Measure(bool million)
    {
        var folder = Directory.CreateTempSubdirectory("drovanite-server-bench");
        try
        {
            var made = TimeSpan.Zero;
            if (million)
            {
                // The server makes its own tables; the accounts go straight into them.
                new StandAloneServer(folder.FullName).Dispose();
                // Started once the tables exist, so only the filling is timed.
                var making = Stopwatch.StartNew();
                // The crowded profile gets the id of the first bench player, so one in eight of
                // the timed requests comes from the player with the longest lists.
                MillionAccounts.AddTo(Path.Combine(folder.FullName, "server.db"), BenchPlayer.SocialIdOf(Name(1)));
                made = making.Elapsed;
            }

            using var server = new StandAloneServer(folder.FullName);
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false })
            {
                BaseAddress = server.Address,
            };
            var players = Enumerable.Range(1, Players).Select(n => new BenchPlayer(http, Name(n))).ToArray();
            // Everyone logs in before anything is timed.
            foreach (var player in players)
                player.Call("login").Wait();

            var median = new Dictionary<string, double>();
            var slowest = new Dictionary<string, double>();
            foreach (var (name, fields) in Requests)
            {
                for (var n = 0; n < WarmUps; n++)
                    players[n % Players].Call(name, fields).Wait();
                var clock = Stopwatch.StartNew();
                var times = new List<double>();
                // Stops at 200 samples, or after 30 seconds once there are 10. At 2 s an answer
                // that makes about 15 samples; at 5 s it goes on to 10, for some 50 seconds.
                while (times.Count < Samples && (times.Count < FewestSamples || clock.Elapsed < TimePerRequest))
                    times.Add(players[times.Count % Players].Call(name, fields).Result);
                median[name] = times.Percentile(50);
                // The 198th fastest of 200 samples; with only 10 it is the slowest.
                slowest[name] = times.Percentile(99);
            }
            var (races, check) = Racing(http);
            // PerSecond is called here, after Racing has finished, so the two crowds never load
            // the server together.
            return new(made, server.Ready, median, slowest, PerSecond(players), races, check);
        }
        finally
        {
            // The server and the client are disposed on leaving the try block, before their folder
            // goes.
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Each client asks for one thing after another, in turn, as fast as it is answered.</summary>
    private static double PerSecond(BenchPlayer[] players)
    {
        var clock = Stopwatch.StartNew();
        var answered = players
            .Select(player =>
                Task.Run(async () =>
                {
                    var count = 0;
                    while (clock.Elapsed < Crowd)
                    {
                        // Each client starts with the login and goes round the list.
                        var (name, fields) = Requests[count % Requests.Length];
                        await player.Call(name, fields);
                        count++;
                    }
                    return count;
                })
            )
            .ToArray();
        Task.WaitAll(answered);
        // Requests begun just before the end are still awaited and counted, so the sum is divided
        // by the time that really passed, not by Crowd.
        return answered.Sum(task => task.Result) / clock.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// Players ask for the league's races and ride the middle one, as fast as they are answered, each race making new
    /// rivals' ghosts; meanwhile a version check, which needs no database, is timed every so often.
    /// </summary>
    private static (double PerSecond, double Check) Racing(HttpClient http)
    {
        var racers = Enumerable.Range(1, Racers).Select(n => new BenchPlayer(http, $"racer{n}")).ToArray();
        // Every racer has won cups before the clock starts, so this is not part of the rate.
        Task.WaitAll(racers.Select(racer => racer.Call("post_", ("WonCups", $"{LeagueCups}"))));

        var clock = Stopwatch.StartNew();
        var raced = racers
            .Select(racer =>
                Task.Run(async () =>
                {
                    var count = 0;
                    // Counts a race when Race returns, so one race of two requests counts once.
                    for (; clock.Elapsed < Crowd; count++)
                        await Race(racer);
                    return count;
                })
            )
            .ToArray();
        var checks = new List<double>();
        while (clock.Elapsed < Crowd)
        {
            var started = Stopwatch.GetTimestamp();
            http.GetStringAsync("/newmp/v_android.txt").Wait();
            checks.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            // The pause follows the answer, so slow answers mean fewer checks: at most about 50 in
            // five seconds.
            Task.Delay(CheckEvery).Wait();
        }
        Task.WaitAll(raced);
        return (raced.Sum(task => task.Result) / clock.Elapsed.TotalSeconds, checks.Percentile(50));
    }

    /// <summary>Rides the league's middle race a little slower than its rival.</summary>
    private static async Task Race(BenchPlayer racer)
    {
        var offer = (await racer.Ask("get_league_game"))["friends"]!.AsArray();
        // Difficulties run from 0 to 2, so 1 is the middle race. Without such an offer there is
        // nothing to ride.
        if (offer.FirstOrDefault(row => (int)row!["challenge"]!["difficulty"]! == 1) is not { } rival)
            return;

        var challenge = rival["challenge"]!;
        // A rival's time of 30 is answered with "30.5", with a point in any culture.
        var time = ((decimal)challenge["time"]! + 0.5m).ToString(CultureInfo.InvariantCulture);
        await racer.Call(
            "post_a_game",
            ("LeagueChallengeId", $"{rival["league_challenge_id"]}"),
            ("FriendID", "x"),
            ("Time", time),
            ("Track", $"{challenge["track"]}"),
            ("Upgrades", "0,0,0,0,0"),
            ("Message", "")
        );
    }

    private static string Name(int player) => $"bench{player}";

    /// <summary>
    /// Prints one line of the table and tells whether the budget was kept; meeting it exactly is
    /// enough. Against a budget of 20, 18 passes as a time but misses as a rate.
    /// </summary>
    private static bool Row(string name, double empty, double budget, double seen, string unit, bool isMinimum = false)
    {
        var kept = isMinimum ? seen >= budget : seen <= budget;
        Print($"{name, -36}{empty, 8:0.##}{budget, 8:0.##}{seen, 10:0.##} {unit, -6} {(kept ? "ok" : "MISSED")}");
        return kept;
    }

    /// <summary>
    /// Taking a FormattableString delays the formatting, so that numbers come out the same in every
    /// culture.
    /// </summary>
    private static void Print(FormattableString line) => Console.WriteLine(FormattableString.Invariant(line));

    /// <summary>
    /// Median, Slowest and Check are in milliseconds; PerSecond and Races are rates per second.
    /// </summary>
    private sealed record Result(
        TimeSpan Made,
        TimeSpan Ready,
        Dictionary<string, double> Median,
        Dictionary<string, double> Slowest,
        double PerSecond,
        double Races,
        double Check
    );
}
