/*
 * Judges a Screenshot by the colours at fixed places, chosen for a virtual screen of 1280 by 720
 * pixels. Each check needs at least two places to match, as a single colour could turn up on
 * another screen too. An answer holds for one moment only, so tests ask again with a fresh Look
 * through Patience.Until.
 */
namespace Drovanite.Window.Tests;

/// <summary>Tells the screens apart by a few pixels of their buttons.</summary>
internal static class Sights
{
    public static bool PrivacyNotice(Screenshot look) =>
        look.Shows(Primary.Green, 680, 572) && look.Shows(Primary.Blue, 365, 572) && look.Shows(Primary.Red, 1003, 117);

    public static bool Map(Screenshot look) => look.ShowsWhite(64, 51) && look.Shows(Primary.Blue, 1180, 368);

    /// <summary>
    /// Asks for Map first, so gold at this place on another screen does not count.
    /// </summary>
    public static bool StarOnFirstLevel(Screenshot look) => Map(look) && look.ShowsGold(393, 546);

    public static bool PointerOnSecondLevel(Screenshot look) =>
        Map(look) && look.ShowsGold(558, 526) && look.ShowsGold(671, 526);

    /// <summary>
    /// Both gold places lie 181 pixels to the right of the second level's: 558 becomes 739, and 671
    /// becomes 852.
    /// </summary>
    public static bool PointerOnThirdLevel(Screenshot look) =>
        Map(look) && look.ShowsGold(739, 526) && look.ShowsGold(852, 526);

    public static bool StartLine(Screenshot look) => look.ShowsWhite(1042, 490) && look.Shows(Primary.Blue, 500, 40);

    public static bool Unzoomed(Screenshot look) =>
        look.Shows(Primary.Green, 520, 615) && look.Shows(Primary.Green, 700, 615);

    public static bool Crash(Screenshot look) =>
        look.Shows(Primary.Green, 850, 612)
        && look.Shows(Primary.Green, 516, 612)
        && look.Shows(Primary.Blue, 388, 612);

    public static bool ResultsWithAStar(Screenshot look) =>
        look.ShowsGold(456, 190) && look.Shows(Primary.Green, 570, 624) && look.ShowsWhite(336, 384);

    public static bool ArenaIntro(Screenshot look) => look.Shows(Primary.Green, 520, 535) && look.ShowsWhite(390, 270);

    public static bool MultiplayerMenu(Screenshot look) =>
        look.ShowsWhite(553, 55) && look.Shows(Primary.Green, 650, 640);

    public static bool LeagueOffer(Screenshot look) =>
        look.ShowsWhite(599, 55) && look.Shows(Primary.Green, 540, 545) && look.Shows(Primary.Red, 890, 230);

    /// <summary>
    /// Shares the white place with StartLine; red at (640, 75) instead of blue at (500, 40) sets it
    /// apart.
    /// </summary>
    public static bool RaceStartLine(Screenshot look) => look.ShowsWhite(1042, 490) && look.Shows(Primary.Red, 640, 75);

    public static bool Victory(Screenshot look) => look.ShowsGold(600, 330) && look.Shows(Primary.Green, 500, 640);
}
