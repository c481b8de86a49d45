using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Drovanite.Backend.Tests;

public sealed class StatisticsTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly Caller player;

    public StatisticsTests() => player = new Caller(server, "device-1234");

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData('<')]
    [InlineData('\u0001')]
    public async Task An_event_stores_no_more_than_the_form_that_brought_it(char filler)
    {
        // A form as large as the server takes, of a character that a careless encoding spells out six times over.
        var signed = player.Form(("EventType", "startup"));
        var body =
            string.Join("&", signed.Select(f => $"{Uri.EscapeDataString(f.Name)}={Uri.EscapeDataString(f.Value)}"))
            + "&Info="
            + new string(filler, 60_000);
        using var content = new StringContent(body, Encoding.ASCII, "application/x-www-form-urlencoded");

        // Refused or kept, but never kept larger than it came.
        using var response = await server.Http.PostAsync("/proc/velkor_stats.php", content);

        var stored = Scalar("SELECT COALESCE(SUM(length(CAST(fields AS BLOB))), 0) FROM events");
        Assert.True(stored <= body.Length, $"A form of {body.Length} bytes stored {stored} bytes.");
    }

    [Fact]
    public async Task An_event_in_a_script_of_wide_letters_is_kept_no_larger_than_8_KB()
    {
        // 3000 letters that UTF-8 writes in three bytes each: well under the limit when counted in letters.
        using var response = await player.Post(
            "/proc/velkor_stats.php",
            player.Form(("EventType", "style"), ("Info", new string('\u4e00', 3000)))
        );

        Assert.InRange(Scalar("SELECT COALESCE(MAX(length(CAST(fields AS BLOB))), 0) FROM events"), 0, 8 * 1024);
    }

    [Fact]
    public async Task Made_up_devices_cannot_pile_up_push_tokens()
    {
        // The token form is not signed, so any name for a device is as good as a real one.
        for (var device = 0; device < 5100; device++)
        {
            using var form = new FormUrlEncodedContent([
                KeyValuePair.Create("UID", $"made-up-{device}"),
                KeyValuePair.Create("token", "t"),
            ]);
            using var response = await server.Http.PostAsync("/newmp/velkor_mp.php?method=token", form);
        }

        Assert.InRange(Scalar("SELECT COUNT(*) FROM push_tokens"), 1, 5000);
    }

    private long Scalar(string sql)
    {
        using var database = server.OpenDatabase();
        using var query = new SqliteCommand(sql, database);
        return Convert.ToInt64(query.ExecuteScalar(), CultureInfo.InvariantCulture);
    }
}
