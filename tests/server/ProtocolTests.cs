/*
 * Talks to a test server over HTTP as the game does, and checks the replies and, where they cannot
 * tell enough, the SQLite file behind them. xUnit makes a new instance of the class for every test
 * case, so a case has its own server, folder and player. Three handles steer the server: Now and
 * Zone set its clock, OpenDatabase gives a second connection that can hold the write lock, and
 * Restart takes an action that changes the folder between two runs. The disk and damage tests
 * build on Restart, with OnSmallDisk and Damage doing the work inside it.
 */
using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Drovanite.Testing;
using Microsoft.Data.Sqlite;

namespace Drovanite.Backend.Tests;

public sealed class ProtocolTests : IDisposable
{
    private const string BackupPath = "/newmp/gamedatavexa_backup.php";
    private const string StatisticsPath = "/proc/velkor_stats.php";

    private readonly TestServer server = new();
    private readonly Caller player;

    /// <summary>
    /// The same device name is written out in Upload and in the tests of backups and stored
    /// secrets, and must change along with them.
    /// </summary>
    public ProtocolTests() => player = new Caller(server, "device-1234");

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("MarkIV", "0", HttpStatusCode.Forbidden)]
    [InlineData("UID", "another", HttpStatusCode.Forbidden)]
    [InlineData("Token", "", HttpStatusCode.Forbidden)]
    [InlineData("Token", "QW5u.guess", HttpStatusCode.Forbidden)]
    [InlineData("FriendID", "cpu-bullion", HttpStatusCode.Forbidden)]
    [InlineData("FriendID", "' OR 1=1 --", HttpStatusCode.Forbidden)]
    [InlineData("Track", "../a_mp_001", HttpStatusCode.Conflict)]
    [InlineData("Time", "21,50", HttpStatusCode.BadRequest)]
    [InlineData("Time", "0.00", HttpStatusCode.BadRequest)]
    [InlineData("Time", "9.99", HttpStatusCode.BadRequest)]
    [InlineData("Time", "99999999", HttpStatusCode.BadRequest)]
    [InlineData("Upgrades", "1,2,3,4,11", HttpStatusCode.BadRequest)]
    [InlineData("LeagueChallengeId", "x", HttpStatusCode.BadRequest)]
    [InlineData("Time", "21.50", HttpStatusCode.OK)]
    public async Task A_bad_field_is_refused(string name, string value, HttpStatusCode status)
    {
        // One field of a good form is replaced in its place, so a refusal can only come from that
        // field. The last case, a time of 21.50, shows that a replaced field can still pass. A
        // name the form does not have gives index -1 and throws, so a misspelt case cannot pass
        // unnoticed.
        var form = player.WithProfile("Ann").Form(Caller.Result("a_mp_001", "22.00", friend: "cpu-dusty"));
        form[form.FindIndex(field => field.Name == name)] = (name, value);

        Assert.Equal(status, (await player.Send("post_a_game", form)).StatusCode);
    }

    [Fact]
    public async Task Odd_requests_get_a_client_error()
    {
        // The order matters, as the statuses below are matched by position. In the ride's address
        // the slash stays encoded as %2F, or the client would resolve the two dots itself and the
        // server would not see them.
        HttpResponseMessage[] responses =
        [
            await player.Send("login", []),
            await player.Send("unheard_of", player.Form()),
            await player.Send("post_", player.Form(("WonCups", "5000"))),
            await player.Send("login", player.Form(("Padding", new string('x', 65 * 1024)))),
            await player.Post("/proc/velkor_stats.php", [("UID", "a"), ("FBID", "0"), ("EventType", "startup")]),
            await server.Http.PostAsync("/newmp/velkor_mp.php?method=login", new StringContent("{}")),
            await server.Http.PostAsync(
                BackupPath,
                new StringContent(
                    "UID=a",
                    MediaTypeHeaderValue.Parse("application/x-www-form-urlencoded; charset=utf-7")
                )
            ),
            await server.Http.PostAsync(BackupPath, Upload("no archive"u8.ToArray())),
            await server.Http.GetAsync("/newmp/rides/..%2Fa_mp_001_1.bytes"),
            await server.Http.GetAsync("/nobody/picture"),
        ];

        // The padding of 65 * 1024 = 66,560 characters earns the 413, and the statistics form
        // written by hand instead of by player.Form the 403.
        Assert.Equal([400, 404, 400, 413, 403, 400, 400, 400, 404, 404], responses.Select(r => (int)r.StatusCode));
    }

    [Fact]
    public async Task What_only_reads_is_answered_while_a_write_waits_for_the_database()
    {
        var rival = await player.LeagueOpponent();
        var ride = $"/newmp/rides/{rival["challenge"]!["ride"]}.bytes";
        var portrait = $"/{rival["id"]}/picture";

        // Another program holds the file's write lock, and a post that has taken the server's turn waits for it.
        using var holder = server.OpenDatabase();
        // Not deferred, so the write lock is taken at once; a deferred transaction would take none
        // before its first write, and the post would go straight through.
        using var hold = holder.BeginTransaction(deferred: false);
        var write = player.Call("post_", ("WonCups", "10"));
        await Task.Delay(TimeSpan.FromMilliseconds(500));

        Task[] reads =
        [
            server.Http.GetByteArrayAsync(ride),
            server.Http.GetByteArrayAsync(portrait),
            player.Call("login"),
            player.Call("get_friends"),
            player.Call("get_league_game"),
            player.Call("get_leaderboard", ("Type", "global")),
            player.Call("get_news", ("LastID", "0")),
        ];
        // Raced against a delay, because a read that queued behind the post would not end while
        // this test holds the lock.
        var all = Task.WhenAll(reads);
        Assert.Same(all, await Task.WhenAny(all, Task.Delay(TimeSpan.FromSeconds(10))));
        // The post must still be waiting here, or the reads would have been answered without any
        // write in their way.
        Assert.False(write.IsCompleted);

        // The lock has to go before the post is awaited, as the post cannot be stored until then.
        hold.Rollback();
        await write;
        Assert.Equal(10, await player.Cups());
    }

    [Fact]
    public async Task A_post_that_waited_for_the_database_longer_than_a_game_waits_for_its_reply_is_refused_unstored()
    {
        await server.Started;
        using var holder = server.OpenDatabase();
        using var hold = holder.BeginTransaction(deferred: false);
        var post = player.Send("post_", player.Form(("WonCups", "10")));

        // The game has given up on the post by now, and shows an error: what it shows must be so.
        await Task.Delay(TimeSpan.FromSeconds(10.5));
        // From here on nothing hinders the write, so 0 cups instead of 10 shows that the post was
        // dropped and not just stored late.
        hold.Rollback();

        Assert.Equal(HttpStatusCode.ServiceUnavailable, (await post).StatusCode);
        Assert.Equal(0, await player.Cups());
    }

    [Fact]
    public async Task Posts_that_wait_for_the_database_together_are_kept_or_refused_each_alone()
    {
        var tablet = new Caller(server, "device-2");
        // Kept in a variable because the very same form is sent again at the end; it asks for a
        // league challenge the server refuses with a conflict.
        var refused = player.Form(Caller.Result("a_mp_001", "60", league: 999999));

        // Opened before the server has made it, the file would be another program's new database in its way.
        await server.Started;
        using var holder = server.OpenDatabase();
        using var hold = holder.BeginTransaction(deferred: false);
        // Started without awaiting, so that the three are pending at once under the lock. WhenAll
        // returns the replies in this order, whichever ends first.
        Task<HttpResponseMessage>[] posts =
        [
            player.Send("post_", player.Form(("WonCups", "10"))),
            player.Send("post_a_game", refused),
            tablet.Send("post_", tablet.Form(("WonCups", "5"))),
        ];
        await Task.Delay(TimeSpan.FromMilliseconds(500));
        hold.Rollback();

        Assert.Equal([200, 409, 200], (await Task.WhenAll(posts)).Select(response => (int)response.StatusCode));
        Assert.Equal((10, 5), (await player.Cups(), await tablet.Cups()));
        // What the refused post wrote went with it, its receipt too: sent again, it is refused again.
        Assert.Equal(HttpStatusCode.Conflict, (await player.Send("post_a_game", refused)).StatusCode);
    }

    [Fact]
    public async Task A_web_page_is_turned_away_even_with_a_good_signature()
    {
        // Browsers add this header to what a page posts to another site; the login is otherwise
        // the ordinary one.
        server.Http.DefaultRequestHeaders.Add("Origin", "https://example.com");

        Assert.Equal(HttpStatusCode.Forbidden, (await player.Send("login", player.Form())).StatusCode);
    }

    [Fact]
    public async Task The_statistics_keep_the_newest_5000_events()
    {
        // Numbered from 1 to 5003, so keeping 5000 drops 1, 2 and 3 and leaves 4 as the oldest.
        for (var i = 1; i <= 5003; i++)
            (
                await player.Post(StatisticsPath, player.Form(("EventType", "startup"), ("Info", $"{i}")))
            ).EnsureSuccessStatusCode();

        using var database = server.OpenDatabase();
        // The inner query reads the row with the lowest id, the oldest event still kept.
        using var query = new SqliteCommand(
            "SELECT count(*), (SELECT fields FROM events ORDER BY id LIMIT 1) FROM events",
            database
        );
        using var row = query.ExecuteReader();
        row.Read();
        Assert.Equal(5000, row.GetInt32(0));
        // The quotes around the number keep 14 or 4000 from passing for 4.
        Assert.Contains("\"Info\":\"4\"", row.GetString(1), StringComparison.Ordinal);
    }

    /// <summary>
    /// Zero-width spaces, direction marks, control characters and outer blanks go. The Hindi name
    /// loses its whole last letter, which would not fit with its dot within twenty characters.
    /// Joiners inside emoji and Arabic text stay, and so do the tag characters that spell a flag,
    /// since the text would look different without them.
    /// </summary>
    [Theory]
    [InlineData("A\u200Bnn\u202E\u2066", "Ann")]
    [InlineData("\uFEFF Bob\r\n\u0007", "Bob")]
    [InlineData("पहाड़ी सवार बहुत तेज़", "पहाड़ी सवार बहुत ते")]
    [InlineData("\U0001F469\u200D\U0001F680 \u0645\u200C\u0627", "\U0001F469\u200D\U0001F680 \u0645\u200C\u0627")]
    [InlineData(
        "\U0001F3F4\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067\U000E007F",
        "\U0001F3F4\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067\U000E007F"
    )]
    public async Task A_name_reaches_other_players_without_the_characters_that_hide_or_turn_it(
        string typed,
        string shown
    )
    {
        var login = await player.WithProfile(typed).Call("login");
        Assert.Equal(shown, (string?)login["name"]);
    }

    [Fact]
    public async Task A_wheel_prize_sent_again_under_its_mark_is_paid_once_and_let_go_after_sixty_days()
    {
        var prize = player.Form(("WonCups", "100"));
        (await player.Send("post_", prize)).EnsureSuccessStatusCode();
        // Other prizes come between the two sendings, so the repeat has to be recognised even when
        // it is not the latest. The sum is 100 + 10 * 1 = 110; paid twice, it would be 210.
        for (var other = 0; other < 10; other++)
            await player.Call("post_", ("WonCups", "1"));
        server.Now += TimeSpan.FromDays(59);
        (await player.Send("post_", prize)).EnsureSuccessStatusCode();
        Assert.Equal(110, await player.Cups());

        // Another player's prize lets go of those that have been kept long enough.
        server.Now += TimeSpan.FromDays(2);
        await new Caller(server, "device-5678").Call("post_", ("WonCups", "1"));
        using var database = server.OpenDatabase();
        using var count = new SqliteCommand("SELECT COUNT(*) FROM wheel_prizes", database);
        // Only one prize was posted since the clock last moved, so eight rows mean that old ones
        // are still among them: a single post clears part of the backlog, not the whole.
        Assert.Equal(8L, count.ExecuteScalar());
    }

    [Fact]
    public async Task A_name_of_one_letter_stacked_with_more_marks_than_fit_is_cut_inside_it()
    {
        // The letter and its 30 accents count as one visible character, so a cut between visible
        // characters would leave an empty name. The cut falls inside instead, after 1 + 19 = 20
        // characters.
        var login = await player.WithProfile("Z" + new string('\u0301', 30)).Call("login");
        Assert.Equal("Z" + new string('\u0301', 19), (string?)login["name"]);
    }

    [Fact]
    public async Task A_new_profile_keeps_the_cups_of_its_device_and_no_secret_is_stored()
    {
        await player.Call("post_", ("WonCups", "100"));
        var login = await player.WithProfile("Zoë").Call("login");
        var telemetry = player.Form(("token", "push-secret"), ("EventType", "startup"));
        (await player.Post("/proc/velkor_stats.php", telemetry)).EnsureSuccessStatusCode();
        (await player.Send("token", [("UID", "device-1234"), ("token", "push-secret")])).EnsureSuccessStatusCode();

        Assert.Equal(("Zoë", 100), ((string?)login["name"], (int)login["cups"]!));
        // The device without a profile is back at 0: the cups moved to the profile and were not
        // copied.
        Assert.Equal(0, await new Caller(server, "device-1234").Cups());
        server.Restart(() =>
        {
            // Latin-1 turns every byte into one character, so a binary file can be searched for
            // plain text. Finding "startup" proves that stored text is readable this way, without
            // which the two absences would mean nothing.
            var stored = File.ReadAllText(Path.Combine(server.Folder, "server.db"), Encoding.Latin1);
            Assert.Contains("startup", stored, StringComparison.Ordinal);
            Assert.DoesNotContain("secret", stored, StringComparison.Ordinal);
            Assert.DoesNotContain("device-1234", stored, StringComparison.Ordinal);
        });
    }

    [Fact]
    public async Task A_backup_comes_back_to_its_own_device_only()
    {
        // A ride file serves as the archive because the server refuses an upload that is none.
        var archive = await File.ReadAllBytesAsync(Path.Combine(server.Folder, "a_mp_001_1.bytes"));
        (await server.Http.PostAsync(BackupPath, Upload(archive))).EnsureSuccessStatusCode();

        var own = await player.Post(BackupPath, [("UID", "device-1234")]);
        var other = await player.Post(BackupPath, [("UID", "another")]);

        Assert.Equal(archive, await own.Content.ReadAsByteArrayAsync());
        // The levels are those that Upload sends, and the timestamp is the server's test clock,
        // not the real one.
        Assert.Equal(["12"], own.Headers.GetValues("HTTP_X_BACKUP_LEVELS"));
        Assert.Equal([$"{server.Now.ToUnixTimeSeconds()}"], own.Headers.GetValues("HTTP_X_BACKUP_TIMESTAMP"));
        Assert.Empty(await other.Content.ReadAsByteArrayAsync());
    }

    // In Central Europe the clocks change early on a Sunday; Friday 18:00 is 17:00Z in winter and 16:00Z in summer.
    [Theory]
    [InlineData("2026-03-11 12:00Z", "2026-03-13 18:00Z")]
    [InlineData("2026-03-13 09:00Z", "2026-03-13 18:00Z")]
    [InlineData("2026-03-15 23:00Z", "2026-03-13 18:00Z")]
    [InlineData("2026-03-16 06:00Z", "2026-03-20 18:00Z")]
    [InlineData("2026-03-28 12:00Z", "2026-03-27 17:00Z", true)]
    [InlineData("2026-03-29 12:00Z", "2026-03-27 17:00Z", true)]
    [InlineData("2026-03-30 04:30Z", "2026-03-27 17:00Z", true)]
    [InlineData("2026-03-30 05:00Z", "2026-04-03 16:00Z", true)]
    [InlineData("2026-10-25 12:00Z", "2026-10-23 16:00Z", true)]
    public async Task The_offer_file_announces_the_running_or_the_next_weekend(
        string now,
        string start,
        bool inCentralEurope = false
    )
    {
        // The cases fit a weekend of 60 hours from Friday 18:00 local time. From 27 March 17:00Z
        // that ends on 30 March at 05:00Z, which is 07:00 on the changed clocks, so 04:30Z still
        // belongs to it. The offset is that of the Friday, not of the moment asked: on 29 March
        // the zone is already two hours ahead, yet the start stays at 17:00Z.
        server.Zone = inCentralEurope ? Zones.CentralEurope : TimeZoneInfo.Utc;
        server.Now = DateTimeOffset.Parse(now, CultureInfo.InvariantCulture);
        var seconds = DateTimeOffset.Parse(start, CultureInfo.InvariantCulture).ToUnixTimeSeconds();

        // The file holds the start in Unix seconds, a space, and the SHA-1 of those same digits
        // followed by the suffix.
        Assert.Equal(
            $"{seconds} {Caller.Sha1($"{seconds}{TestServer.OfferSuffix}")}",
            await server.Http.GetStringAsync("/newmp/centralized_offer.txt")
        );
    }

    // The game compares the whole text, so a line break would tell every player to update.
    [Fact]
    public async Task The_version_file_is_the_version_alone() =>
        Assert.Equal("7", await server.Http.GetStringAsync("/newmp/v_android.txt"));

    [Theory]
    [InlineData("bytes")]
    [InlineData("names")]
    public async Task A_start_on_a_full_disk_keeps_the_database_for_the_start_after_it(string full)
    {
        await player.Call("post_", ("WonCups", "100"));
        await OnSmallDisk(async disk =>
        {
            // The disk is filled between the two runs, so it is the start that meets it full:
            // either no bytes are left, or no names for new files.
            server.Restart(full == "bytes" ? disk.Fill : disk.FillNames);
            // Once there is room again, the players are where they were.
            server.Restart(disk.Free);
            Assert.Equal(100, await player.Cups());
            // Had the server taken the failed start for damage, the old file would be listed here.
            Assert.Empty(server.DatabasesSetAside);
        });
    }

    [Fact]
    public Task A_first_start_on_a_full_disk_leaves_nothing_to_be_taken_for_damage() =>
        OnSmallDisk(async disk =>
        {
            server.Restart(() =>
            {
                // The pattern also takes the files SQLite keeps beside the database, so that this
                // is truly a first start.
                foreach (var file in Directory.GetFiles(server.Folder, "server.db*"))
                    File.Delete(file);
                disk.Fill();
            });
            // The failed attempt must be over before the folder is searched for what it left.
            await server.Started;
            Assert.Empty(Directory.GetFiles(server.Folder, "server.db*"));
            server.Restart(disk.Free);
            Assert.Empty(server.DatabasesSetAside);
        });

    [Fact]
    public async Task A_damaged_database_met_on_a_full_disk_is_kept_apart_once_and_begun_anew_when_there_is_room()
    {
        await player.Call("post_", ("WonCups", "100"));
        await OnSmallDisk(async disk =>
        {
            var path = Path.Combine(server.Folder, "server.db");
            server.Restart(() =>
            {
                // Damaged before the disk is filled, as writing the garbage may need room too.
                Damage(path, "garbage");
                disk.Fill();
            });
            await server.Started;
            server.Restart(disk.Free);

            Assert.Equal(0, await player.Cups());
            // One entry for two starts: the one on the full disk and the one after it must not
            // both set a copy aside.
            Assert.Equal([path + ".damaged"], server.DatabasesSetAside);
        });
    }

    /// <summary>Runs the test with the server's folder on a small disk of its own, where the tests may mount one.</summary>
    private async Task OnSmallDisk(Func<SmallDisk, Task> test)
    {
        SmallDisk? disk = null;
        // Mounted through Restart, because the folder is swapped under the server; TryMount
        // carries its files over to the new disk.
        server.Restart(() => disk = SmallDisk.TryMount(server.Folder));
        // Where mounting is not allowed the test ends here and counts as passed, with its checks
        // not run.
        if (disk is null)
            return;

        try
        {
            await test(disk);
        }
        finally
        {
            // Runs even when the test has failed. Unmounting uncovers the folder as it was before,
            // and the server starts again on that.
            server.Restart(disk.Dispose);
        }
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("truncated")]
    [InlineData("empty")]
    [InlineData("folder")]
    [InlineData("rows out of order")]
    [InlineData("a link to a device")]
    public async Task Each_damaged_database_is_kept_apart_and_told(string damage)
    {
        var path = Path.Combine(server.Folder, "server.db");
        await player.Call("post_", ("WonCups", "100"));
        var kept = new List<long>();

        // The second round damages the database begun anew after the first, so the server has to
        // find another name for the copy: .damaged is taken, and .damaged2 follows.
        for (var time = 0; time < 2; time++)
            server.Restart(() =>
            {
                // Measured before the damage, to compare with the copies in the truncated case.
                kept.Add(new FileInfo(path).Length);
                Damage(path, damage);
            });

        Assert.Equal(0, await player.Cups());
        Assert.Equal([path + ".damaged", path + ".damaged2"], server.DatabasesSetAside);
        // Path.Exists also accepts a folder, which File.Exists would not.
        Assert.All(server.DatabasesSetAside, copy => Assert.True(Path.Exists(copy)));
        // Each copy must be as long as the half that Damage left, so nothing was added or cut when
        // it was set aside.
        if (damage == "truncated")
            Assert.Equal(
                kept.Select(length => length / 2),
                server.DatabasesSetAside.Select(c => new FileInfo(c).Length)
            );
    }

    /// <summary>
    /// Swaps the first two accounts on their table's first page, as a few flipped bits may: the rows still read, but
    /// out of order.
    /// </summary>
    private static void SwapFirstAccounts(string path)
    {
        int root;
        // Without pooling, closing the connection really closes the file, which is then read and
        // rewritten as plain bytes.
        using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            connection.Open();
            using var query = new SqliteCommand(
                "SELECT rootpage FROM sqlite_schema WHERE name = 'accounts'",
                connection
            );
            root = Convert.ToInt32(query.ExecuteScalar(), CultureInfo.InvariantCulture);
        }

        // Past the page's header of a leaf lie the offsets of its rows, two bytes each, in the order of their keys.
        var bytes = File.ReadAllBytes(path);
        // Pages count from 1, and bytes 16 and 17 of the file hold the page size, high byte first.
        // With 4096 (16 and 0) and root 5 this gives 4 * 4096 + 8 = 16392. The 8 is the header of
        // a leaf, so the accounts must still fit on their root page, with at least two rows there
        // to swap.
        var pointers = (root - 1) * (bytes[16] << 8 | bytes[17]) + 8;
        (bytes[pointers], bytes[pointers + 1], bytes[pointers + 2], bytes[pointers + 3]) = (
            bytes[pointers + 2],
            bytes[pointers + 3],
            bytes[pointers],
            bytes[pointers + 1]
        );
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>
    /// Meant for a stopped server, so its callers run it inside Restart. An unknown name would
    /// change nothing.
    /// </summary>
    private static void Damage(string path, string damage)
    {
        switch (damage)
        {
            case "garbage":
                File.WriteAllText(path, new string('?', 4096));
                break;
            case "truncated":
                // The cut ignores page borders, and the front half keeps a valid SQLite header.
                File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 2)]);
                break;
            case "empty":
                // SQLite itself accepts a file of no bytes as a new database, so opening it raises
                // no error that would tell of the loss.
                File.WriteAllBytes(path, []);
                break;
            case "folder":
                // A folder cannot be made while a file has its name.
                File.Delete(path);
                Directory.CreateDirectory(path);
                break;
            case "rows out of order":
                SwapFirstAccounts(path);
                break;
            case "a link to a device":
                File.Delete(path);
                // Reading this device yields zeros without end, so a check or copy that read to
                // the end of the file would not finish.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
        }
    }

    /// <summary>
    /// The field names are what the server reads, and the backup test expects the device and the 12
    /// levels again when it asks for the archive.
    /// </summary>
    private static MultipartFormDataContent Upload(byte[] archive) =>
        new()
        {
            { new ByteArrayContent(archive), "VexaFile", "VexaFile.dat" },
            { new StringContent("device-1234"), "UID" },
            { new StringContent("12"), "Levels" },
        };
}
