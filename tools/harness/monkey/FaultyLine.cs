using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;

namespace Drovanite.Harness;

/// <summary>
/// Stands between the running game and a real server, and fails as it is told to. The launch must not wait for
/// replies itself, or a stalled one would stop its frames.
/// </summary>
public sealed class FaultyLine : IDisposable
{
    private const string EndOfHead = "\r\n\r\n";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, int> timesAsked = [];
    private readonly ConcurrentQueue<TaskCompletionSource> stalled = [];
    private readonly Uri server;
    private readonly int seed;

    public FaultyLine(Player player, string serverAddress, int seed)
    {
        (server, this.seed) = (new Uri(serverAddress), seed);
        listener.Start();
        _ = Task.Run(Serve);

        var address = Task.FromResult($"http://{listener.LocalEndpoint}");
        Server.Game.Locate(address);
        Server.Statistics.Locate(address);
        player.FrameRan += AwaitReplies;
    }

    public LineFault Fault { get; private set; }

    /// <summary>The share of the requests that the fault strikes.</summary>
    public double Share { get; private set; }

    /// <summary>The multiplayer method that the fault strikes alone, or null for every request.</summary>
    public string? Method { get; private set; }

    public void Set(LineFault fault, double share = 1, string? method = null)
    {
        AwaitReplies();
        (Fault, Share, Method) = (fault, share, method);
        while (stalled.TryDequeue(out var reply))
            reply.SetResult();
        AwaitReplies();
    }

    public void Dispose()
    {
        Set(LineFault.None);
        listener.Dispose();
    }

    private void AwaitReplies() => SpinWait.SpinUntil(() => Http.InFlight <= stalled.Count);

    // Ends with the exception that disposing of the listener causes.
    private async Task Serve()
    {
        while (true)
            _ = Relay(await listener.AcceptTcpClientAsync());
    }

    private async Task Relay(TcpClient client)
    {
        using var connection = client;
        var (path, request) = await ReadRequest(client.GetStream());

        // Requests of one frame arrive in any order, so each has dice of its own.
        var dice = new Random(
            path.Aggregate(seed, (sum, c) => sum * 31 + c) + timesAsked.AddOrUpdate(path, 0, (_, times) => times + 1)
        );
        var struck = Method is null || path.EndsWith("method=" + Method, StringComparison.Ordinal);
        var fault = struck && dice.NextDouble() < Share ? Fault : LineFault.None;
        if (fault == LineFault.Down)
            return;

        var (head, body) = fault switch
        {
            LineFault.ServerError => ("HTTP/1.1 500 Internal Server Error", []),
            LineFault.NotFound => ("HTTP/1.1 404 Not Found", []),
            _ => await Ask(request),
        };
        if (fault == LineFault.DamagesReply)
            body = new Vandal(dice.Next()).Damage(body);
        if (fault == LineFault.Stalls)
        {
            var release = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            stalled.Enqueue(release);
            await release.Task;
        }

        var lines = head.Split("\r\n").Where(line => line.Split(':')[0] is not ("Content-Length" or "Connection"));
        head = string.Join("\r\n", [.. lines, $"Content-Length: {body.Length.ToText()}", "Connection: close"]);
        byte[] reply = [.. Encoding.Latin1.GetBytes(head + EndOfHead), .. body];
        await client.GetStream().WriteAsync(fault == LineFault.LosesReply ? reply.AsMemory(..^1) : reply);
    }

    /// <summary>Rewrites the request as HTTP/1.0, to which the server replies in one piece and then hangs up.</summary>
    private static async Task<(string Path, string Text)> ReadRequest(Stream stream)
    {
        using var reader = new StreamReader(stream, Encoding.Latin1, false, leaveOpen: true);
        List<string> head = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            head.Add(line);

        var body = new char[
            head.Sum(line => line.Split(": ") is ["Content-Length", var length] ? Invariant.ToInt(length) : 0)
        ];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body.AsMemory());
        head[0] = head[0].Replace("HTTP/1.1", "HTTP/1.0");
        return (head[0].Split(' ')[1], string.Join("\r\n", head) + EndOfHead + new string(body));
    }

    private async Task<(string Head, byte[] Body)> Ask(string request)
    {
        using var client = new TcpClient();
        await client.ConnectAsync(server.Host, server.Port);
        await client.GetStream().WriteAsync(Encoding.Latin1.GetBytes(request));
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1, false);
        var parts = (await reader.ReadToEndAsync()).Split(EndOfHead, 2);
        return (parts[0], Encoding.Latin1.GetBytes(parts[1]));
    }
}
