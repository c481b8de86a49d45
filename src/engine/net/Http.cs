namespace Drovanite.Engine.Net;

/// <summary>Requests that run in the background while a routine waits. Plain HTTP is accepted for loopback only.</summary>
public static class Http
{
    public const int SizeLimit = 8 << 20;

    private static readonly List<Task> running = [];

    // Nothing meant for this machine may be led off it by a proxy or a redirect.
    private static readonly Lazy<HttpClient> local = new(() =>
        Client(new() { UseProxy = false, AllowAutoRedirect = false })
    );
    private static readonly Lazy<HttpClient> remote = new(() => Client(new()));

    /// <summary>Real time from the start of a request to the end of its reply.</summary>
    public static TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>The number of requests that have not ended yet.</summary>
    public static int InFlight
    {
        get
        {
            running.RemoveAll(request => request.IsCompleted);
            return running.Count;
        }
    }

    public static HttpCall Get(string address) => Start(Task.FromResult(address), "", form: null);

    /// <summary>Blocks until every request has ended, for hosts whose frames outrun the network.</summary>
    public static void WaitUntilIdle()
    {
        if (InFlight > 0)
            Task.WaitAll(running);
    }

    /// <summary>True for an address that requests may be sent to.</summary>
    public static bool IsAllowed(Uri address) =>
        address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback);

    internal static HttpCall Start(Task<string> root, string path, HttpForm? form)
    {
        var content = form?.Encode();
        var reply = Task.Run(() => Send(root, path, content));
        running.RemoveAll(request => request.IsCompleted);
        running.Add(reply);
        return new HttpCall(reply);
    }

    private static async Task<HttpReply> Send(Task<string> root, string path, HttpContent? content)
    {
        using var deadline = new CancellationTokenSource(TimeLimit);
        try
        {
            var text = await root.WaitAsync(deadline.Token) + path;
            if (!Uri.TryCreate(text, UriKind.Absolute, out var address) || !IsAllowed(address))
                return HttpReply.Failure($"\"{text}\" is not a secure address.");

            using var request = new HttpRequestMessage(content is null ? HttpMethod.Get : HttpMethod.Post, address);
            request.Content = content;
            var client = (address.IsLoopback ? local : remote).Value;

            // Not every wait inside the client heeds its token, so the deadline is held over the whole exchange too.
            using var response = await client.SendAsync(request, deadline.Token).WaitAsync(deadline.Token);
            return await HttpReply.From(response);
        }
        catch (OperationCanceledException)
        {
            return HttpReply.Failure("The request timed out.");
        }
        catch (Exception error) when (IsFromTheServer(error))
        {
            return HttpReply.Failure(error.Message, reached: true);
        }
        // Callers poll and never await, so every failure has to arrive as an error text.
        catch (Exception error)
        {
            return HttpReply.Failure(error.Message);
        }
    }

    /// <summary>
    /// Whether a failure came from what the server sent, as opposed to not getting through to it. A fault in reading
    /// the body may come wrapped in another.
    /// </summary>
    private static bool IsFromTheServer(Exception? error) =>
        error switch
        {
            null => false,
            HttpRequestException { HttpRequestError: var kind } when IsTheServers(kind) => true,
            HttpIOException { HttpRequestError: var kind } when IsTheServers(kind) => true,
            _ => IsFromTheServer(error.InnerException),
        };

    private static bool IsTheServers(HttpRequestError kind) =>
        kind
            is HttpRequestError.InvalidResponse
                or HttpRequestError.ResponseEnded
                or HttpRequestError.HttpProtocolError
                or HttpRequestError.ConfigurationLimitExceeded;

    private static HttpClient Client(SocketsHttpHandler handler)
    {
        handler.UseCookies = false;
        return new(handler) { MaxResponseContentBufferSize = SizeLimit, Timeout = Timeout.InfiniteTimeSpan };
    }
}
