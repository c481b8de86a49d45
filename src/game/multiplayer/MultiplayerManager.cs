/*
 * These methods do nothing and return at once, GiveCups included, so calling them leaves the three
 * properties, which start at false and zero, as they were.
 */
namespace Drovanite.Game.Multiplayer;

// TODO: only what the core calls.
public static partial class MultiplayerManager
{
    public static void Init() { }

    public static void CleanUpOldFiles() { }

    public static void FBConnect() { }

    public static void FBLogOut() { }

    public static void QuitGame() { }

    public static void ButtonFBInvite() { }

    public static bool HasFB { get; set; }
    public static int NumWins { get; set; }
    public static int NumGames { get; set; }

    public static void GiveCups(int number) { }
}
