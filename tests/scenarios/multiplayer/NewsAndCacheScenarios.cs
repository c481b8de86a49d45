/*
 * Tests what the map's news panel shows, and how the mp-cache folder keeps downloaded portraits
 * and rides. The cache tests look at the folder from outside through install.PathOf, while a
 * session runs or after Play has returned, and another Play on the same install is a new session
 * over the same files. ScriptedServer gives the answers that a test sets for each path and records
 * the requests. Counting those requests shows whether the game used its cache or downloaded again.
 * Answers have to be set before the game asks for them.
 */
using SkiaSharp;

namespace Drovanite.Scenarios;

public sealed class NewsAndCacheScenarios
{
    [Fact]
    public void The_map_shows_one_item_at_each_visit_by_priority_and_within_the_limits() =>
        Install.PlayOnce(player =>
        {
            player.AcceptPrivacy();
            NewsListManager.Push("prize", NewsListItemType.prize, GameScreenType.Levels);
            // More is pushed than may be shown. The four visits below bring up one boost and three
            // pokes, each kind in the order it was pushed, while boosts 2 to 4 and poke 4 stay
            // out.
            for (var i = 1; i <= 4; i++)
            {
                NewsListManager.Push($"poke {i}", NewsListItemType.mpFriends, GameScreenType.Menu);
                NewsListManager.Push($"boost {i}", NewsListItemType.boost, GameScreenType.Menu);
            }

            UIManager.SwitchScreen(GameScreenType.Levels);
            foreach (var text in new[] { "boost 1", "poke 1", "poke 2", "poke 3" })
            {
                // The false half checks that the map's own info panel is hidden while a news item
                // stands there.
                Assert.Equal(
                    (text, false),
                    (player.Settle().Read("NewsPanel/MainText"), player.Sees("Levels/InfoPanel"))
                );
                Assert.Equal("0/255", player.Read("NewsPanel/ProgressText"));
                // The button leads to the screen that was pushed with the item. Switching back to
                // the map counts as the next visit and brings the next item.
                player.Click("NewsPanel/Button").WaitFor(GameScreenType.Menu);
                UIManager.SwitchScreen(GameScreenType.Levels);
            }

            Assert.True(player.Settle().Sees("ImageButtonCancel"));
            // This time the button stays on the map and opens the info panel, where the earlier
            // items led to the menu.
            Assert.True(player.Click("NewsPanel/Button").Sees("Levels/InfoPanel"));
        });

    [Fact]
    public void Cache_files_idle_for_a_week_are_pruned_once_a_day()
    {
        using var install = new Install();
        // Makes a cache file last used the given number of days before the game's start time, not
        // the machine's. The access time is set after the write, which could otherwise move it.
        string Idle(int days)
        {
            var path = install.PathOf($"mp-cache/{days}.bytes");
            Files.Write(path, "ride");
            File.SetLastAccessTimeUtc(path, LaunchOptions.DefaultStart.AddDays(-days));
            return path;
        }

        // Six days is just inside the limit and seven is on it, so the first start deletes only
        // the second file.
        string[] files = [Idle(6), Idle(7)];
        install.Play(_ => { });
        files = [.. files, Idle(30)];
        // This start falls on the same day, so nothing is pruned and even the file idle for 30
        // days stays. That gives true, false, true.
        install.Play(_ => { });

        Assert.Equal([true, false, true], files.Select(File.Exists));
    }

    [Fact]
    public void A_portrait_sent_far_larger_than_asked_for_is_shown_and_kept_at_the_size_of_its_frame()
    {
        const int Rows = 12;
        using var server = new ScriptedServer();
        using (var bitmap = new SKBitmap(4096, 4096))
        {
            // A photo's full size, where 128 pixels were asked for: a few kilobytes to send, 64 MB once decoded.
            bitmap.Erase(SKColors.SteelBlue);
            var png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
            // Each rider has a path of its own, so no row can borrow the picture of another.
            // Twelve at full size would take 12 x 64 = 768 MB.
            for (var i = 0; i < Rows; i++)
                server.Answer(Portrait($"rider{i}"), png);
        }
        var rows = new JsonList();
        for (var i = 0; i < Rows; i++)
            rows.Add(
                new JsonMap
                {
                    ["name"] = $"Rider {i}",
                    ["cups"] = 100 - i,
                    ["rank"] = i + 1,
                    ["me"] = 0,
                    ["picture"] = "yes",
                    ["fbid"] = $"rider{i}",
                    ["player_upgrades"] = "0,0,0,0,0",
                }
            );
        server.Answer(MultiplayerManager.MethodPath + "get_leaderboard", new JsonMap { ["friends"] = rows }.ToString());
        using var install = new Install(new() { ServerAddress = server.Address });

        install.Play(player =>
        {
            if (player.AcceptPrivacy().Sees("ErrorPanel"))
                player.Click("ErrorPanel/OkButton");
            player.OpenMultiplayer();

            // The second showing reads every picture back from the cache.
            for (var showing = 0; showing < 2; showing++)
            {
                player.Click("LeaderboardsButton").Seconds(3);
                // Takes the longer side of each row's picture. A row without one counts as 0, so
                // it fails the range below instead of dropping out of the list.
                var sides = Scene
                    .FindAll<LeaderboardEntryBehaviour>()
                    .Select(entry => entry.Owner.Get<Image>("PicturePanel/Picture").Sprite?.Texture)
                    .Select(texture => texture is null ? 0 : Math.Max(texture.Width, texture.Height))
                    .ToList();
                Assert.Equal(Rows, sides.Count);
                // The upper bound is twice the 128 pixels asked for, far below the 4096 sent.
                Assert.All(sides, side => Assert.InRange(side, 9, 256));
                player.Press(Key.Escape).Settle();
            }
        });

        // One request for two showings: the second came from the cache.
        Assert.Single(server.RequestsTo(Portrait("rider0")));
        // The files are decoded again to measure what was stored, not what was shown. One that
        // cannot be decoded counts as 0 and fails.
        var kept = Directory
            .GetFiles(install.PathOf("mp-cache"))
            .Select(path => Texture.Decode(File.ReadAllBytes(path)));
        Assert.All(kept, picture => Assert.InRange(Math.Max(picture?.Width ?? 0, picture?.Height ?? 0), 9, 256));
    }

    [Fact]
    public void A_portrait_turned_to_another_rider_never_shows_the_last_ones_face()
    {
        using var server = new ScriptedServer();
        using (var bitmap = new SKBitmap(64, 64))
        {
            bitmap.Erase(SKColors.SteelBlue);
            server.Answer(Portrait("first"), bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        }
        // This path is held open without an answer, while "missing" below has no answer set at
        // all.
        server.Stall(Portrait("slow"));
        using var install = new Install(new() { ServerAddress = server.Address });

        install.Play(player =>
        {
            if (player.AcceptPrivacy().Sees("ErrorPanel"))
                player.Click("ErrorPanel/OkButton");
            // As a results panel or a league card is used again for the next rider.
            var image = new SceneObject("Portrait").With(new Image()).Get<Image>();
            MultiplayerManager.GetPicture("yes", "first", image);
            player.Seconds(1);
            // The first face has to be seen in place, or an empty image later would prove nothing.
            Assert.Equal(64, image.Sprite?.Texture.Width);

            // One whose picture is missing, and one whose picture does not come.
            foreach (var rider in new[] { "missing", "slow" })
            {
                MultiplayerManager.GetPicture("yes", rider, image);
                player.Seconds(1);
                // The image must be empty while the request is still open, not only once it has
                // failed.
                Assert.Null(image.Sprite);
            }
        });
    }

    [Fact]
    public void A_cached_ride_is_read_once_a_session_and_not_again_by_the_rows_that_each_minute_makes_anew()
    {
        const string RidePath = "/newmp/rides/rival.bytes";
        using var server = new ScriptedServer();
        AnswerWithARivalsChallenge(server);
        using var install = new Install(new() { ServerAddress = server.Address });
        var cached = install.PathOf("mp-cache/rival.bytes");

        install.Play(player =>
        {
            server.Answer(RidePath, Resources.Bytes("Rides/a___001") ?? []);
            player.OpenMultiplayer().OpenFriends("Ann").Seconds(3);
            Assert.True(File.Exists(cached));

            // Damaged behind the game's back: a row that read the ride again would discard it and fetch it anew.
            Files.Write(cached, "not a ride");
            // Just over a minute, so that the friends list is refreshed once and its rows are
            // built anew.
            player.Seconds(61);
            // Shows that the refresh did take place: one request at the opening and one after a
            // minute. Without it the single ride request below would say nothing about new rows.
            Assert.Equal(2, server.RequestsTo(MultiplayerManager.MethodPath + "get_friends").Length);
            Assert.Single(server.RequestsTo(RidePath));
        });

        // The next session reads it once more, at its first request.
        install.Play(player => player.OpenMultiplayer().OpenFriends("Ann").Seconds(3));
        // The server's count runs on over both sessions. The new session found the damaged file,
        // discarded it and downloaded the ride a second time.
        Assert.Equal(2, server.RequestsTo(RidePath).Length);
    }

    [Fact]
    public void A_link_in_the_cache_leads_no_download_out_of_it()
    {
        using var server = new ScriptedServer();
        AnswerWithARivalsChallenge(server);
        using var install = new Install(new() { ServerAddress = server.Address });

        // Left by another program, and leading to where nothing is yet.
        var outside = install.PathOf("elsewhere/startup.sh");
        var cached = install.PathOf("mp-cache/rival.bytes");
        // The game has not run yet, so the folder for the link has to be made here.
        Directory.CreateDirectory(Path.GetDirectoryName(cached)!);
        File.CreateSymbolicLink(cached, outside);

        // Filled during the session and compared with the cached file after it.
        var ride = Array.Empty<byte>();
        install.Play(player =>
        {
            ride = Resources.Bytes("Rides/a___001") ?? [];
            server.Answer("/newmp/rides/rival.bytes", ride);
            player.OpenMultiplayer().OpenFriends("Ann").Seconds(3);
        });

        Assert.False(Path.Exists(outside));
        // A null LinkTarget means that an ordinary file now stands in place of the link, so the
        // download replaced the link and did not write through it.
        Assert.Null(new FileInfo(cached).LinkTarget);
        Assert.Equal(ride, File.ReadAllBytes(cached));
    }

    [Fact]
    public void A_server_that_names_its_rides_anew_at_each_refresh_fills_the_cache_only_to_its_budget()
    {
        const int Rows = 10;
        using var server = new ScriptedServer();
        // Random bytes hardly compress, so each packed ride stays at a little over 2 MB. The fixed
        // seed gives the same bytes at every run.
        var padding = new byte[2 << 20];
        new Random(1).NextBytes(padding);
        var ride = Zip.Pack(
            """{"StyleID":0,"Input":{"rotation":[0],"buttonA":[false],"buttonB":[true],"bikePos":["1,2"],"""
                + $$"""
                "bikeRot":[0],"bikeFly":[false]},"pad":"{{Convert.ToBase64String(padding)}}"}
                """
        );
        // Publishes one round of ten rides under names not used before, such as r2x0 to r2x9, so
        // the cache cannot answer for any of them. The rides are set before the list that names
        // them, so the game never reads a name whose ride is not there yet.
        void Offer(int round)
        {
            var friends = new JsonList();
            for (var i = 0; i < Rows; i++)
            {
                server.Answer($"/newmp/rides/r{round}x{i}.bytes", ride);
                friends.Add(
                    new JsonMap
                    {
                        ["id"] = $"rider{i}",
                        ["name"] = $"Rider {i}",
                        ["picture"] = "",
                        ["player_upgrades"] = "0,0,0,0,0",
                        ["next_track"] = "a_mp_001",
                        ["challenge"] = new JsonMap
                        {
                            ["track"] = "a_mp_001",
                            ["ride"] = $"r{round}x{i}",
                            ["upgrades"] = "0,0,0,0,0",
                            ["time"] = 30,
                        },
                    }
                );
            }
            server.Answer(
                MultiplayerManager.MethodPath + "get_friends",
                new JsonMap { ["cups"] = 5, ["friends"] = friends }.ToString()
            );
        }
        using var install = new Install(new() { ServerAddress = server.Address });

        // Each round brings some 22 MB, and the budget is 64 MB.
        Offer(0);
        install.Play(player =>
        {
            player.OpenMultiplayer().OpenFriends("Ann").Seconds(3);
            // With round 0 this makes five rounds, about 110 MB in one session, so older rides
            // have to go while the game runs.
            for (var round = 1; round <= 4; round++)
            {
                Offer(round);
                var last = $"/newmp/rides/r{round}x{Rows - 1}.bytes";
                // The request for the last row shows that the new list has been taken up. The
                // limit leaves room for the minute between refreshes, and the two seconds let the
                // downloads end and be kept.
                player.WaitUntil(() => server.RequestsTo(last).Length > 0, limitSeconds: 70).Seconds(2);
            }
        });

        AssertKept(4);

        // Sessions that each keep less than the budget add up to more.
        for (var round = 5; round <= 7; round++)
        {
            // A single round of 22 MB is well within the budget, so only what earlier sessions
            // left behind can take the folder over it.
            Offer(round);
            install.Play(player =>
            {
                // A folder cleared by hand while the game runs is made again at the next keep.
                if (round == 7)
                    Directory.Delete(install.PathOf("mp-cache"), recursive: true);
                player.OpenMultiplayer().OpenFriends("Ann").Seconds(3);
            });
        }
        AssertKept(7);

        // The folder must hold at least the ten rides of the given round and at most 64 << 20 =
        // 67,108,864 bytes. Naming the newest round's files checks that older ones were dropped to
        // make room.
        void AssertKept(int round)
        {
            var kept = Directory.GetFiles(install.PathOf("mp-cache"));
            Assert.InRange(kept.Sum(path => new FileInfo(path).Length), Rows * ride.Length, 64 << 20);
            Assert.All(
                Enumerable.Range(0, Rows),
                i => Assert.Contains(install.PathOf($"mp-cache/r{round}x{i}.bytes"), kept)
            );
        }
    }

    /// <summary>
    /// Serves both to set an answer and to count requests, so it has to match the game's request to
    /// the letter, query included.
    /// </summary>
    private static string Portrait(string id) => $"/{id}/picture?type=square&height=128&width=128";

    /// <summary>Lists one friend, "Rival", whose ride "rival" waits to be beaten on the first track.</summary>
    private static void AnswerWithARivalsChallenge(ScriptedServer server)
    {
        var friends = new JsonList(
            new JsonMap
            {
                ["id"] = "rival",
                ["name"] = "Rival",
                ["picture"] = "",
                ["player_upgrades"] = "0,0,0,0,0",
                ["next_track"] = "a_mp_001",
                ["challenge"] = new JsonMap
                {
                    ["track"] = "a_mp_001",
                    ["ride"] = "rival",
                    ["upgrades"] = "0,0,0,0,0",
                    ["time"] = 30,
                },
            }
        );
        server.Answer(
            MultiplayerManager.MethodPath + "get_friends",
            new JsonMap { ["cups"] = 5, ["friends"] = friends }.ToString()
        );
    }
}
