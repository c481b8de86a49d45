/*
 * Checks the HTTP client against a scripted local server and against raw sockets that answer
 * badly. Calls run in the background, so tests start one and pass it to Ended, which waits until
 * nothing is in flight before its result is read. Failures are expected as text in Error, not as
 * exceptions. The server's address is a task, which lets tests hold it back or make it fail.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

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
        // A call that still waits for its address already counts as in flight, so waiting for idle
        // covers it too.
        Assert.Equal((false, 1), (call.IsDone, Http.InFlight));
        // The address ends in a slash and the path begins with one, yet the request must arrive at
        // /form.
        address.SetResult(host.Address + "/");

        Assert.Equal((null, "ā", "4"), (Ended(call).Error, call.Text, call.Header("x_levels")));
        // The space becomes + and the & becomes %26, and a name added twice is sent twice in
        // order.
        Assert.Equal(["a=1+%26&a=2"], host.RequestsTo("/form"));
    }

    [Fact]
    public void Every_failure_arrives_as_an_error_text()
    {
        // One byte over the limit, the smallest body that must be refused.
        host.Answer("/huge", new byte[Http.SizeLimit + 1]);
        host.Answer("/away", [], "302 Found", "Location: http://example.com/");

        Assert.Equal("404 Not Found", Ended(server.Get("/nothing")).Error);
        // The redirect is reported as an error and not followed.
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
        // This address never arrives, so nothing but the time limit can end the call.
        server.Locate(new TaskCompletionSource<string>().Task);

        var call = Ended(server.Get("/"));

        // The limit is static. It is put back before the assertion, so that a failure there does
        // not leave the other tests with no time.
        Http.TimeLimit = usual;
        Assert.Contains("timed out", call.Error);
    }

    public static TheoryData<string, bool> Garbage =>
        new()
        {
            { "endless chunked body", true },
            { "declared 200 MB body", true },
            { "5,000 random bytes", true },
            { "nothing listening", false },
        };

    [Theory]
    [MemberData(nameof(Garbage))]
    public void A_server_that_answers_garbage_was_reached_and_one_that_cannot_be_connected_to_was_not(
        string reply,
        bool reached
    )
    {
        using var garbage = new TcpListener(IPAddress.Loopback, 0);
        garbage.Start();
        // Port 0 lets the system choose a free port. The address must be read while the listener
        // runs, since stopping it gives the port up.
        var address = $"http://{garbage.LocalEndpoint}";
        if (reply == "nothing listening")
            garbage.Stop();
        else
            _ = Speak(garbage, reply);

        var call = Ended(Http.Get(address + "/"));

        // Reached tells a bad answer from no connection at all; there must be an error in both
        // cases.
        Assert.Equal((true, reached), (call.Error is not null, call.Reached));
    }

    private static async Task Speak(TcpListener listener, string reply)
    {
        using var client = await listener.AcceptTcpClientAsync();
        var stream = client.GetStream();
        // Takes the request first, so that the reply does not come before the question.
        _ = await stream.ReadAsync(new byte[4096]);
        try
        {
            switch (reply)
            {
                case "endless chunked body":
                    await stream.WriteAsync("HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\n\r\n"u8.ToArray());
                    // Chunk lengths are hexadecimal: 10000 stands for the 65,536 characters that
                    // follow.
                    var chunk = Encoding.ASCII.GetBytes($"10000\r\n{new string('x', 0x10000)}\r\n");
                    while (true)
                        await stream.WriteAsync(chunk);
                case "declared 200 MB body":
                    await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 209715200\r\n\r\n{"u8.ToArray());
                    // Waits for the client to close. Returning at once would close the connection
                    // and test a body cut short instead of one declared too large.
                    _ = await stream.ReadAsync(new byte[1]);
                    break;
                case "5,000 random bytes":
                    // The bytes follow a formula, so each run sends the same ones.
                    await stream.WriteAsync(Enumerable.Range(0, 5000).Select(at => (byte)(at * 7919 >> 3)).ToArray());
                    _ = await stream.ReadAsync(new byte[1]);
                    break;
            }
        }
        // The client hangs up on what it cannot take.
        catch (IOException) { }
    }

    private static HttpCall Ended(HttpCall call)
    {
        Http.WaitUntilIdle();
        return call;
    }
}
