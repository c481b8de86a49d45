/*
 * Gathers the registration of the multiplayer screens behind one call, which runs the Register
 * method of each group in turn.
 */
namespace Drovanite.Templates.Screens;

/// <summary>Registers every multiplayer screen, popup and row.</summary>
public static class MultiplayerScreens
{
    public static void Register()
    {
        MultiplayerMenuScreen.Register();
        FriendsPage.Register();
        LeagueScreen.Register();
        LeaderboardsScreen.Register();
        LevelInfoScreen.Register();
        // Also brings in the pauses and the crash, which RaceScreens passes on to
        // RaceBreakScreens.
        RaceScreens.Register();
        RaceResultsScreens.Register();
        MultiplayerPopups.Register();
        InvitePopups.Register();
        SeasonScreens.Register();
    }
}
