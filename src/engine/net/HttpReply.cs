/*
 * Holds the outcome of a request as plain values that HttpCall can read without awaiting, with
 * Error null for a success status.
 */
namespace Drovanite.Engine.Net;

/// <summary>How a request ended. <see cref="Reached"/> is true once the server sent anything, if only garbage.</summary>
internal sealed record HttpReply(string? Error, byte[] Body, Dictionary<string, string> Headers, bool Reached = true)
{
    public static HttpReply Failure(string error, bool reached = false) => new(error, [], [], reached);

    public static async Task<HttpReply> From(HttpResponseMessage response)
    {
        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        // General and content headers are kept in separate sets, so both are merged for one lookup
        // by name.
        foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
            headers[name] = string.Join(", ", values);

        var error = response.IsSuccessStatusCode ? null : $"{(int)response.StatusCode} {response.ReasonPhrase}";
        // The body is read for an error status too.
        return new(error, await response.Content.ReadAsByteArrayAsync(), headers);
    }
}
