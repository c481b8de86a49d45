namespace Drovanite.Engine.Tests;

public sealed class HttpTests : IDisposable
{
    private readonly ScriptedServer host = new();
    private readonly Server server = new("Unused");

    public HttpTests() => server.Locate(Task.FromResult(host.Address));

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_request_waits_for_an_address_that_is_not_known_yet()
    {
        var address = new TaskCompletionSource<string>();
        server.Locate(address.Task);
        host.Answer("/form", "ā"u8.ToArray(), headers: "X_Levels: 4");

        var call = server.Post("/form", new HttpForm().Add("a", "1 &").Add("a", 2));
        Assert.Equal((false, 1), (call.IsDone, Http.InFlight));
        address.SetResult(host.Address + "/");

        Assert.Equal((null, "ā", "4"), (Ended(call).Error, call.Text, call.Header("x_levels")));
        Assert.Equal(["a=1+%26&a=2"], host.RequestsTo("/form"));
    }

    [Fact]
    public void Every_failure_arrives_as_an_error_text()
    {
        host.Answer("/huge", new byte[Http.SizeLimit + 1]);
        host.Answer("/away", [], "302 Found", "Location: http://example.com/");

        Assert.Equal("404 Not Found", Ended(server.Get("/nothing")).Error);
        Assert.Equal("302 Found", Ended(server.Get("/away")).Error);
        Assert.NotNull(Ended(server.Get("/huge")).Error);
        Assert.All(
            ["http://example.com/", "file:///etc/passwd", "nonsense"],
            address => Assert.Contains("not a secure address", Ended(Http.Get(address)).Error)
        );

        server.Locate(Task.FromException<string>(new IOException("did not start")));
        Assert.Equal("did not start", Ended(server.Get("/")).Error);
    }

    [Fact]
    public void A_request_that_gets_nowhere_times_out()
    {
        var usual = Http.TimeLimit;
        Http.TimeLimit = TimeSpan.Zero;
        server.Locate(new TaskCompletionSource<string>().Task);

        var call = Ended(server.Get("/"));

        Http.TimeLimit = usual;
        Assert.Contains("timed out", call.Error);
    }

    private static HttpCall Ended(HttpCall call)
    {
        Http.WaitUntilIdle();
        return call;
    }
}
