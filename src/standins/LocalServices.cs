namespace Drovanite.StandIns;

/// <summary>The local clients that take the place of outside services.</summary>
public static class LocalServices
{
    /// <summary>Called by the host once the app is configured.</summary>
    public static void Install() => Platform.Social = new LocalSocialNetwork();
}
