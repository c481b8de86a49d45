namespace Drovanite.Engine.Net;

/// <summary>A server whose address is a setting, or else becomes known once the host has started a local one.</summary>
public sealed class Server(string settingName)
{
    private Task<string>? located;

    public static Server Game { get; } = new("GameServer");

    public static Server Statistics { get; } = new("StatisticsServer");

    /// <summary>True when the settings name an address.</summary>
    public bool IsSet => Settings.Get(settingName).Length > 0;

    /// <summary>True once the server that the host started for this one has failed to start: no request can reach it.</summary>
    public bool FailedToStart => located is { IsFaulted: true };

    /// <summary>
    /// Sends all later requests to the address that the task yields. They wait for it in the background, and fail
    /// at once if it faults, as it does for a server that could not start.
    /// </summary>
    public void Locate(Task<string> address) => located = Root(address);

    public HttpCall Get(string path) => Http.Start(Address, path, form: null);

    public HttpCall Post(string path, HttpForm form) => Http.Start(Address, path, form);

    private Task<string> Address => located ?? Root(Task.FromResult(Settings.Get(settingName)));

    /// <summary>The address that a setting's text stands for: a bare host name stands for its HTTPS address.</summary>
    public static string RootOf(string text) =>
        text.TrimEnd('/') switch
        {
            "" => "",
            var root => text.Contains("://") ? root : $"https://{root}",
        };

    private static async Task<string> Root(Task<string> address) =>
        RootOf(await address.ConfigureAwait(false)) switch
        {
            "" => throw new HttpRequestException("No server is set."),
            var root => root,
        };
}
