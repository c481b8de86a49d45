/*
 * Opens the game's screens one after another and prints how long the slowest picture of each
 * switch took. TourScreens is the script: the garage first, then menus and popups, then the
 * screens around a ride, which need a level loaded. Every switch goes through Switch, and the
 * garage's tabs are also watched at rest for their frame times.
 */
using static Drovanite.Game.Core.GameScreenType;

namespace Drovanite.Workshop;

internal static partial class Trials
{
    private const int GarageSeconds = 4;

    private static readonly GameScreenType[] menus =
    [
        Menu,
        GameScreenType.Settings,
        Credits,
        Achievements,
        MultiplayerMenu,
        MultiplayerLeaderboards,
        GameScreenType.Levels,
    ];

    private static readonly GameScreenType[] popups = [PopupSpinningWheel, PopupRateUs, PopupMultiplayerLocked];

    private static void TourScreens(TimedWindow window)
    {
        var player = window.Player.Settle().AcceptPrivacy().Settle();
        TourGarage(window);
        foreach (var screen in menus)
            Switch(window, screen, () => UIManager.SwitchScreen(screen));
        foreach (var popup in popups)
        {
            Switch(window, popup, () => UIManager.ToggleScreen(popup, true));
            // Closed again so that the next popup does not open on top of this one.
            UIManager.ToggleScreen(popup, false);
        }

        player.LoadLevel(FirstLevel).WaitForStartLine();
        Switch(window, GameScreenType.Game, () => player.StartRide());
        Switch(window, Pause, () => player.Press(Key.Escape));
        player.Restart();
        // The ride is not measured, so it is hurried. Hurry sets the stride back to 1 before the
        // results are timed, or frames run by the script would lengthen those pictures.
        Hurry(window, () => player.RideToFinish());
        Switch(window, PostGame, () => player.WaitFor(PostGame));
        Switch(window, GameScreenType.Levels, () => player.LeaveRide());
    }

    private static void TourGarage(TimedWindow window)
    {
        Switch(window, Garage, () => UIManager.SwitchScreen(Garage));
        foreach (var bike in (string[])["Career", "Competitive"])
        foreach (var tab in (string[])["Upgrade", "Customize"])
        {
            Switch(window, Garage, () => UIManager.SwitchScreenTab(Garage, tab, bike));
            // The tab has settled in Switch by now, so these pictures show it at rest.
            var pictures = window.Watch(() => window.Player.Seconds(GarageSeconds));
            PrintFrameTime(Measure.GarageFrame, pictures, $"{bike} {tab}");
        }
    }

    /// <summary>A switch takes as long as the slowest picture until the screen has slid in.</summary>
    private static void Switch(TimedWindow window, GameScreenType screen, Action open)
    {
        var pictures = window.Watch(() =>
        {
            open();
            window.Player.Settle();
        });
        var measure = screen == Garage ? Measure.GarageSwitch : Measure.ScreenSwitch;
        // The script's time stays in, unlike in PrintFrameTime, because what open does itself runs
        // on the script's thread while the window waits.
        Figure.Print(measure, pictures.Max(picture => picture.Whole), screen.ToString());
    }
}
