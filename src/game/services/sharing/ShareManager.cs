namespace Drovanite.Game.Services;

// TODO: only what the player data and the boosts call.
public static partial class ShareManager
{
    public static int FacebookShareCount { get; set; }

    public static void ShareToFacebook() { }

    public static void ShareToTwitter() { }
}
