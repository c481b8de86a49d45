/*
 * Builds and sends requests as a game client would, so that server tests can act as one device.
 * Form adds the identity fields to a call's own and passes them to Sign, Send posts the result to
 * the multiplayer address, and Call also checks for success and parses the JSON. The remaining
 * helpers are built on these. WithProfile has to come before the forms it is meant for, since Id
 * and Token are read when a form is built.
 */
using System.Buffers.Text;
using System.Globalization;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Form = System.Collections.Generic.List<(string Name, string Value)>;

namespace Drovanite.Backend.Tests;

/// <summary>Speaks the game's side of the protocol for one device.</summary>
public sealed class Caller(TestServer server, string device)
{
    private int marks;

    public string Id { get; set; } = "0";

    public string Token { get; set; } = "";

    public static string Sha1(string text) => Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(text)));

    public Caller WithProfile(string name)
    {
        // Name and device alone decide the token, and the id is the first 24 hex digits of its
        // hash, so two callers made alike share one profile.
        Token = $"{Base64Url.EncodeToString(Encoding.UTF8.GetBytes(name))}.secret-of-{device}";
        Id = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Token)))[..24];
        return this;
    }

    public Form Form(params (string, string)[] own) =>
        Sign([.. own, ("UID", device), ("MPID", $"AN-0-{device}"), ("FBID", Id), ("Token", Token)]);

    public Form Sign(Form form)
    {
        // Rises by one with each signed form, from 157783680000000 to 157783680000001 and on, so
        // no two forms of a caller signed in turn share a mark.
        var mark = $"{157783680000000 + marks++}";
        // Device and Id come from this caller and not from the form, so a form given another UID
        // or FBID does not match its signature.
        return [.. form, ("Mark", mark), ("MarkIV", Sha1(mark + device + Id + TestServer.SigningSuffix))];
    }

    public Task<HttpResponseMessage> Post(string path, Form form) =>
        server.Http.PostAsync(path, new FormUrlEncodedContent(form.Select(f => KeyValuePair.Create(f.Name, f.Value))));

    public Task<HttpResponseMessage> Send(string method, Form form) =>
        Post($"/newmp/velkor_mp.php?method={method}", form);

    public async Task<JsonNode> Call(string method, params (string, string)[] own)
    {
        using var response = await Send(method, Form(own));
        var text = await response.Content.ReadAsStringAsync();
        Assert.True(response.IsSuccessStatusCode, $"{response.StatusCode} {text}");
        return JsonNode.Parse(text)!;
    }

    public async Task<int> Cups() => (int)(await Call("login"))["cups"]!;

    /// <summary>
    /// Gives null when the id is not among the friends, and throws if it is listed twice.
    /// </summary>
    public async Task<JsonNode?> Friend(string id) =>
        (await Call("get_friends"))["friends"]!.AsArray().SingleOrDefault(row => (string?)row!["id"] == id);

    public async Task<JsonNode> LeagueOpponent() =>
        (await Call("get_league_game"))["friends"]!
            .AsArray()
            .Single(row => (int)row!["challenge"]!["difficulty"]! == 1)!;

    /// <summary>
    /// Track and time are objects so that a test can also send text or null. A number is written
    /// with a decimal point in any locale, 12.5 as "12.5", and a null time becomes empty text.
    /// </summary>
    public static (string, string)[] Result(object? track, object? time, object? league = null, string friend = "x") =>
        [
            ("Message", "See you\nat the line"),
            ("LeagueChallengeId", $"{league ?? 0}"),
            ("FriendID", friend),
            ("Time", string.Format(CultureInfo.InvariantCulture, "{0}", time)),
            ("Track", $"{track}"),
            ("CupsWin", "9999"),
            ("Outcome", "1"),
            ("Upgrades", "3,0,10,2,1"),
        ];

    public Task<JsonNode> Race(string friend, object? track, string time) =>
        Call("post_a_game", Result(track, time, friend: friend));

    public async Task<JsonNode> Ride(JsonNode? name)
    {
        using var zip = new ZipArchive(
            new MemoryStream(await server.Http.GetByteArrayAsync($"/newmp/rides/{name}.bytes"))
        );
        return JsonNode.Parse(zip.GetEntry("log")!.Open())!;
    }
}
