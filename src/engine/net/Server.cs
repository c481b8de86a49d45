namespace Drovanite.Engine.Net;

/// <summary>A server whose address is a setting, or else becomes known once the host has started a local one.</summary>
public sealed class Server(string settingName)
{
    private Task<string>? located;

    public static Server Game { get; } = new("GameServer");

    public static Server Statistics { get; } = new("StatisticsServer");

    /// <summary>True when the settings name an address.</summary>
    public bool IsSet => Settings.Get(settingName).Length > 0;

    /// <summary>Sends all later requests to the address that the task yields. They wait for it in the background.</summary>
    public void Locate(Task<string> address) => located = Root(address);

    public HttpCall Get(string path) => Http.Start(Address, path, form: null);

    public HttpCall Post(string path, HttpForm form) => Http.Start(Address, path, form);

    private Task<string> Address => located ?? Root(Task.FromResult(Settings.Get(settingName)));

    /// <summary>A bare host name stands for its HTTPS address.</summary>
    private static async Task<string> Root(Task<string> address) =>
        (await address.ConfigureAwait(false)).TrimEnd('/') switch
        {
            "" => throw new HttpRequestException("No server is set."),
            var text => text.Contains("://") ? text : $"https://{text}",
        };
}
