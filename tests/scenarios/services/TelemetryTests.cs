/*
 * Follows telemetry from the game's calls to what a server receives. The first test uses the
 * hosted server and reads the events it has accepted and stored, which shows that signatures and
 * field order hold. The other two use a scripted server and compare the raw requests, because they
 * are about when the block of device details is sent. That depends on the time kept under
 * sysInfoSent, so they wait for this preference before they move the clock.
 */
namespace Drovanite.Scenarios;

public sealed class TelemetryTests
{
    private const string Common = "FBID EventType Version NumCoins NumStars";

    /// <summary>
    /// Stands in front of the common fields in the startup event. The names are listed in the order
    /// they are sent, since the comparison is of the whole string.
    /// </summary>
    private const string DeviceBlock =
        "SysInfo SysInfo_deviceModel SysInfo_graphicsDeviceName SysInfo_graphicsDeviceVendor SysInfo_graphicsMemorySize "
        + "SysInfo_graphicsPixelFillrate SysInfo_operatingSystem SysInfo_processorCount SysInfo_processorType "
        + "SysInfo_systemMemorySize SysInfo_systemLanguage SysInfo_preferedLanguage SysInfo_tzOffsetMinutes";

    [Fact]
    public void Signed_events_reach_the_real_server_with_their_fields_in_order()
    {
        using var server = new HostedServer();
        using var install = server.NewInstall();
        install.Play(player =>
        {
            player.Seconds(4);
            // Six starts of five names. The finish event lists a___003 with 2, a_BONUSS_1 and
            // a_Long_1, and leaves out a___026 and a_bonus_1.
            foreach (var level in (string[])["a___003", "a___026", "a_BONUSS_1", "a_bonus_1", "a___003", "a_Long_1"])
                TelemetryManager.EventLevelstart(level);
            (DataManager.Boosts["ice"].Number, DataManager.Boosts["magnet"].Number) = (3, 0);
            (DataManager.Boosts["invincibility"].Number, DataManager.Boosts["fuel"].Number) = (1, 2);
            TelemetryManager.EventFinished("a___003", 12.5f, coins: 40, stars: 2);
            player.Frames(2);

            // Sent after the start counts have gone out with the first finish, so it carries none.
            // The star passed here arrives as 0.
            TelemetryManager.EventFinished("a_Long_1", 99, coins: 0, stars: 1);
            player.Frames(2);

            // Comes last, because events signed from here on no longer match the server's suffix
            // and are not stored.
            Settings.Override("SigningSuffix", "forged");
            TelemetryManager.EventTracksUnlocking();
            player.Frames(2);
        });

        Assert.Equal($"{DeviceBlock} {Common}", Names(Assert.Single(server.Events("startup"))));
        var (regular, longLevel) = (server.Events("finished")[0], server.Events("finished")[1]);
        const string own = "TrackName FinishTime FinishCoins FinishStars Info";
        Assert.Equal(
            $"{own} {Common} Levelstarts[a___003] Levelstarts[a_BONUSS_1] Levelstarts[a_Long_1]",
            Names(regular)
        );
        // The boosts stand in the order ice, magnet, invincibility, fuel. Their four numbers
        // differ, so a swapped pair would show.
        Assert.Equal(
            ["a___003", "12.5", "40", "2", "boosts:3,0,1,2"],
            regular.Members.Take(5).Select(field => field.Value.Text)
        );
        Assert.Equal(2, regular["Levelstarts[a___003]"].AsInt());
        Assert.Equal($"{own} {Common}", Names(longLevel));
        Assert.Equal("0", longLevel["FinishStars"].Text);
        Assert.Empty(server.Events("unlocking"));
        Assert.Single(server.Column("SELECT token_digest FROM push_tokens"));
    }

    [Fact]
    public void Device_details_go_out_again_after_86000_seconds_with_the_push_token_whatever_the_locale()
    {
        using var server = new ScriptedServer();
        using var install = new Install(new LaunchOptions { ServerAddress = server.Address });
        var token = "";
        install.Play(player =>
        {
            // German writes a decimal comma, so the stored time would fail the pattern below if it
            // were formatted by the current culture.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            player.WaitUntil(() => Preferences.Has("sysInfoSent"));
            Assert.Matches(@"^\d+\.\d+$", Preferences.GetText("sysInfoSent"));
            player.Seconds(1);
            token = Preferences.GetText("PushNotificationToken");

            // About a second has passed since the block was sent, so the first skip comes to some
            // 85999 seconds, still short of 86000, and the second goes past it.
            foreach (var seconds in (int[])[85998, 2])
            {
                player.SkipTime(TimeSpan.FromSeconds(seconds));
                TelemetryManager.EventPowerBoostEnabled();
                player.Frames(2);
            }
            player.Seconds(1);
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        });

        Assert.NotEmpty(token);
        // The first block leaves before a push token is known and has it empty. The early event
        // has no device details, and the late one brings them again, now with the token.
        Assert.Collection(
            server.RequestsTo("/proc/velkor_stats.php"),
            first => Assert.StartsWith("token=&SysInfo=1&", first),
            early =>
                Assert.Matches("^UID=[^&]+&FBID=0&EventType=powerboost&.*&Mark=[0-9]+&MarkIV=[0-9a-f]{40}$", early),
            late => Assert.StartsWith($"token={token}&SysInfo=1&", late)
        );
        Assert.EndsWith($"&token={token}", Assert.Single(server.RequestsTo("/newmp/velkor_mp.php?method=token")));
    }

    [Fact]
    public void Device_details_go_out_at_once_after_the_clock_was_set_back()
    {
        using var server = new ScriptedServer();
        using var install = new Install(new LaunchOptions { ServerAddress = server.Address });
        install.Play(player =>
        {
            player.WaitUntil(() => Preferences.Has("sysInfoSent")).Seconds(1);

            // A clock that ran a year ahead at the last block, and has been put right since.
            player.SkipTime(TimeSpan.FromDays(-365));
            // The first event must bring the block and the second must not, so sending it has to
            // replace the stored time, which lay in the future, with the present one.
            foreach (var _ in (int[])[1, 2])
            {
                TelemetryManager.EventPowerBoostEnabled();
                player.Frames(2);
            }
            player.Seconds(1);
        });

        Assert.Collection(
            server.RequestsTo("/proc/velkor_stats.php"),
            first => Assert.StartsWith("token=&SysInfo=1&", first),
            afterSetBack => Assert.Contains("&SysInfo=1&", afterSetBack),
            next => Assert.DoesNotContain("SysInfo", next)
        );
    }

    /// <summary>
    /// Joins the names in the order they were received, so one comparison covers missing, extra and
    /// misplaced fields.
    /// </summary>
    private static string Names(Json fields) => string.Join(' ', fields.Members.Select(field => field.Key));
}
