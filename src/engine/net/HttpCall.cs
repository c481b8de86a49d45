using System.Text;

namespace Drovanite.Engine.Net;

/// <summary>A request on its way. A routine yields <see cref="Done"/> and then reads the reply.</summary>
public sealed class HttpCall
{
    private readonly Task<HttpReply> pending;

    internal HttpCall(Task<HttpReply> pending) => this.pending = pending;

    public bool IsDone => pending.IsCompleted;

    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>Null on success; else the status line, such as "404 Not Found", or why no reply came.</summary>
    public string? Error => Reply.Error;

    /// <summary>
    /// Whether the server answered at all: a failure that it did not is the connection's, and one that it did, even
    /// with an error status or with bytes that are no reply, is the server's.
    /// </summary>
    public bool Reached => Reply.Reached;

    public byte[] Bytes => Reply.Body;

    public string Text => field ??= Encoding.UTF8.GetString(Bytes);

    private HttpReply Reply =>
        IsDone ? pending.Result : throw new InvalidOperationException("The reply is not here yet.");

    public string? Header(string name) => Reply.Headers.GetValueOrDefault(name);
}
