using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;

namespace Drovanite.Testing;

/// <summary>A web server on loopback that says what a test tells it to, also what the real one never would.</summary>
public sealed class ScriptedServer : IDisposable
{
    // What a stalled path is answered with, told apart from an empty reply by reference.
    private static readonly byte[] Silence = [];

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentDictionary<string, byte[]> replies = [];
    private readonly ConcurrentQueue<(string Path, string Body)> requests = [];

    public ScriptedServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>The bodies that were sent to a path, one character to a byte.</summary>
    public string[] RequestsTo(string path) => [.. requests.Where(sent => sent.Path == path).Select(sent => sent.Body)];

    public void Answer(string path, string text) => Answer(path, Encoding.UTF8.GetBytes(text));

    public void Answer(string path, byte[] body, string status = "200 OK", params string[] headers) =>
        replies[path] = Reply(body, status, headers);

    /// <summary>Sends the bytes as they are, whether or not they make a reply.</summary>
    public void Garble(string path, byte[] bytes) => replies[path] = bytes;

    /// <summary>Takes each request to the path and never answers it.</summary>
    public void Stall(string path) => replies[path] = Silence;

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private static byte[] Reply(byte[] body, string status, params string[] headers)
    {
        string[] lines = [$"HTTP/1.1 {status}", $"Content-Length: {body.Length}", "Connection: close", .. headers];
        return [.. Encoding.ASCII.GetBytes(string.Join("\r\n", lines) + "\r\n\r\n"), .. body];
    }

    // Ends with the exception that disposing of the listener causes.
    private async Task Serve()
    {
        while (true)
            _ = Respond(await listener.AcceptTcpClientAsync());
    }

    private async Task Respond(TcpClient client)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var path = (await reader.ReadLineAsync())?.Split(' ')[1] ?? "";
        var length = 0;
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var value])
                length = Invariant.ToInt(value);
        }

        var body = new char[length];
        if (length > 0)
            await reader.ReadBlockAsync(body.AsMemory());
        requests.Enqueue((path, new string(body)));
        var reply = replies.GetValueOrDefault(path) ?? Reply([], "404 Not Found");
        if (reply == Silence)
            await Task.Delay(Timeout.Infinite, closing.Token);
        await client.GetStream().WriteAsync(reply);
    }
}
