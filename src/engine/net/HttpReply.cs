namespace Drovanite.Engine.Net;

/// <summary>How a request ended.</summary>
internal sealed record HttpReply(string? Error, byte[] Body, Dictionary<string, string> Headers)
{
    public static HttpReply Failure(string error) => new(error, [], []);

    public static async Task<HttpReply> From(HttpResponseMessage response)
    {
        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
            headers[name] = string.Join(", ", values);

        var error = response.IsSuccessStatusCode ? null : $"{(int)response.StatusCode} {response.ReasonPhrase}";
        return new(error, await response.Content.ReadAsByteArrayAsync(), headers);
    }
}
