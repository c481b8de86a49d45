using System.Buffers.Text;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Drovanite.Workshop;

/// <summary>A game with a social profile, which signs its requests as a real one does.</summary>
internal sealed class BenchPlayer(HttpClient http, string name)
{
    private const string Script = "/newmp/velkor_mp.php?method=";

    private readonly string token = TokenOf(name);
    private long marks = 157_783_680_000_000;

    private string SocialId => SocialIdOf(name);

    /// <summary>The public id that the server knows the profile of a player by this name by.</summary>
    public static string SocialIdOf(string name) => Hex(SHA256.HashData(Encoding.UTF8.GetBytes(TokenOf(name))))[..24];

    /// <summary>Sends one request and gives how long its answer took, in milliseconds.</summary>
    public async Task<double> Call(string method, params (string Name, string Value)[] own) =>
        (await Send(method, own)).Milliseconds;

    /// <summary>Sends one request and gives its answer.</summary>
    public async Task<JsonNode> Ask(string method, params (string Name, string Value)[] own) =>
        JsonNode.Parse((await Send(method, own)).Body)!;

    private async Task<(double Milliseconds, string Body)> Send(string method, (string Name, string Value)[] own)
    {
        var mark = (marks++).ToString(CultureInfo.InvariantCulture);
        var signature = Hex(
            SHA1.HashData(Encoding.UTF8.GetBytes(mark + name + SocialId + StandAloneServer.SigningSuffix))
        );
        (string, string)[] form =
        [
            .. own,
            ("UID", name),
            ("MPID", $"AN-0-{name}"),
            ("FBID", SocialId),
            ("Token", token),
            ("Mark", mark),
            ("MarkIV", signature),
        ];
        using var content = new FormUrlEncodedContent(
            form.Select(field => KeyValuePair.Create(field.Item1, field.Item2))
        );
        var started = Stopwatch.GetTimestamp();
        using var response = await http.PostAsync(Script + method, content);
        var body = await response.Content.ReadAsStringAsync();
        var elapsed = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        if (!response.IsSuccessStatusCode)
            throw new InvalidOperationException($"{method}: {(int)response.StatusCode} {body}");
        return (elapsed, body);
    }

    private static string TokenOf(string name) =>
        $"{Base64Url.EncodeToString(Encoding.UTF8.GetBytes(name))}.bench-{name}";

    private static string Hex(byte[] bytes) => Convert.ToHexStringLower(bytes);
}
