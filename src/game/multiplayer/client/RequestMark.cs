namespace Drovanite.Game.Multiplayer;

/// <summary>The time stamp of a signed request: hundredths of a millisecond since the server's epoch.</summary>
public static class RequestMark
{
    private static readonly DateTime Epoch = DateTime.UnixEpoch.AddHours(8);

    public static string At(DateTime utc) => ((utc - Epoch).TotalMilliseconds * 100).ToText("G15");
}
