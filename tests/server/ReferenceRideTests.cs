using System.IO.Compression;
using System.Text.Json.Nodes;

namespace Drovanite.Backend.Tests;

/// <summary>Reference rides that the server's operator has let be damaged.</summary>
public sealed class ReferenceRideTests : IDisposable
{
    private const string Rival = "cpu-dusty";

    private readonly TestServer server = new();
    private readonly Caller ann;
    private readonly Caller bob;

    public ReferenceRideTests()
    {
        ann = new Caller(server, "one").WithProfile("Ann");
        bob = new Caller(server, "two").WithProfile("Bob");
    }

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task A_track_none_of_whose_rides_can_be_read_is_left_out_and_stalls_no_duel()
    {
        // A duel's second race would be on the second track, whose every reference ride is damaged.
        server.Restart(() =>
        {
            foreach (var path in Directory.GetFiles(server.Folder, "a_mp_002_*.bytes"))
                File.WriteAllText(path, "not a ride");
        });
        await ann.Call("post_", ("WonCups", "100"));
        await bob.Call("post_", ("WonCups", "100"));

        // A rival's answer rides the first race and opens the second.
        await ann.Race(Rival, "a_mp_001", "21.00");
        server.Now += TimeSpan.FromMinutes(1);
        await Succeeds(ann.Send("get_friends", ann.Form()));

        // A friend's answer opens the second race, which must be one that can be posted.
        await ann.Race(bob.Id, (await ann.Friend(bob.Id))!["next_track"], "25.50");
        await bob.Race(ann.Id, (await bob.Friend(ann.Id))!["challenge"]!["track"], "24.00");
        var next = (await bob.Friend(ann.Id))!["next_track"];
        await Succeeds(bob.Send("post_a_game", bob.Form(Caller.Result(next, "24.00", friend: ann.Id))));

        // The league deals its tracks in turn too.
        var rival = await ann.LeagueOpponent();
        var offered = Caller.Result(rival["challenge"]!["track"], "21.00", rival["league_challenge_id"]);
        await Succeeds(ann.Send("post_a_game", ann.Form(offered)));
        await Succeeds(ann.Send("get_league_game", ann.Form()));
    }

    private static async Task Succeeds(Task<HttpResponseMessage> sent)
    {
        var reply = await sent;
        Assert.True(reply.IsSuccessStatusCode, $"{(int)reply.StatusCode}: {await reply.Content.ReadAsStringAsync()}");
    }

    // The track's slowest ride, which ghosts of a crash and of slow times come from, cut short where it still notes its
    // finish: its frames end long before the frame that finishes.
    [Theory]
    [InlineData(100, "-1")]
    [InlineData(0, "-1")]
    [InlineData(0, "29.00")]
    public async Task A_reference_ride_cut_short_before_its_finish_costs_no_post_on_its_track(int kept, string time)
    {
        server.Restart(() => CutShort(Path.Combine(server.Folder, "a_mp_001_4.bytes"), kept));

        var reply = await ann.Send("post_a_game", ann.Form(Caller.Result("a_mp_001", time, friend: "cpu-dusty")));

        Assert.True(reply.IsSuccessStatusCode, $"{(int)reply.StatusCode}: {await reply.Content.ReadAsStringAsync()}");
    }

    private static void CutShort(string path, int kept)
    {
        JsonNode ride;
        using (var zip = ZipFile.OpenRead(path))
            ride = JsonNode.Parse(zip.GetEntry("log")!.Open())!;
        foreach (var member in new[] { "rotation", "buttonA", "buttonB", "bikePos", "bikeRot", "bikeFly" })
        {
            var frames = ride["Input"]![member]!.AsArray();
            while (frames.Count > kept)
                frames.RemoveAt(frames.Count - 1);
        }

        File.Delete(path);
        using var written = ZipFile.Open(path, ZipArchiveMode.Create);
        using var entry = written.CreateEntry("log").Open();
        entry.Write(System.Text.Encoding.UTF8.GetBytes(ride.ToJsonString()));
    }
}
