/*
 * Builds the pause before the start, the pause during a race and the crash screen. Both pauses
 * share GiveUpChoice and resume to the screen they interrupted, while Pause and Crash share
 * RestartPanel, which carries the behaviour for restarts. Restarting goes through RestartsRace,
 * which runs the reset command and leads to the pre-game screen.
 */
using static Drovanite.Templates.Screens.MultiplayerWidgets;

namespace Drovanite.Templates.Screens;

/// <summary>The screens that interrupt a race: the two pauses and the crash.</summary>
internal static class RaceBreakScreens
{
    /// <summary>
    /// The two heights in Pause, for the row of choices and for the restart panel. The restart
    /// button's offset is worked out from both, so either can change without breaking the row.
    /// </summary>
    private const float ChoicesY = 76;
    private const float RestartsY = -132;
    /// <summary>
    /// Shared by the give-up and start buttons, which keeps them in one row at the bottom; the
    /// restart panel at 208 sits 120 above it.
    /// </summary>
    private const float CrashRowY = 88;

    /// <summary>
    /// Called from RaceScreens.Register, so these screens need no entry of their own in
    /// MultiplayerScreens.
    /// </summary>
    public static void Register()
    {
        RegisterScreen(GameScreenType.MultiplayerPreGamePause, PreGamePause);
        RegisterScreen(GameScreenType.MultiplayerPause, Pause);
        RegisterScreen(GameScreenType.MultiplayerCrash, Crash);
    }

    /// <summary>
    /// Offers only giving up or resuming, with no coins or restarts, and resuming leads to the
    /// pre-game screen, not into the race.
    /// </summary>
    private static SceneObject PreGamePause() =>
        Popup(
            "Screen",
            Dialog("Panel", "UI:Pause:Title", 560, 304),
            GiveUpChoice().At(-110, 8),
            RideWidgets.ResumeChoice(GameScreenType.MultiplayerPreGame).At(110, 8)
        );

    private static SceneObject Pause()
    {
        // Becomes a child of the restart panel, so its offset counts from there: 76 - (-132) = 208
        // above the panel, which is level with the other two choices at 76.
        var restart = RideWidgets
            .Choice("RestartButton", "UI:Ride:Restart", Icon.Restart, Tone.Blue, "R")
            .At(y: ChoicesY - RestartsY)
            .OnKey(Key.R)
            .RestartsRace();
        return Popup(
            "Screen",
            CoinPanel(),
            Dialog("Panel", "UI:Pause:Title", 688, 432),
            GiveUpChoice().At(-190, ChoicesY),
            RideWidgets.ResumeChoice(GameScreenType.MultiplayerGame).At(190, ChoicesY),
            RestartPanel("Well").At(y: RestartsY).Holding(restart)
        );
    }

    /// <summary>Nothing is dimmed, so that the fall can be watched.</summary>
    private static SceneObject Crash() =>
        Screen(
                "Screen",
                Heading("UI:Race:Crashed", 96).Tinted(Theme.Gold).At(Anchor.Top, y: -136).Turned(4).PopsIn(),
                CoinPanel(),
                RestartPanel("Panel").At(Anchor.Bottom, y: 208).PopsIn(0.1f),
                RoundButton("GiveUpButton", Icon.Flag, Tone.Red)
                    .At(Anchor.Bottom, -252, CrashRowY)
                    .OnKey(Key.M)
                    .ShowsKey("M")
                    .Runs(GameCommand.MultiplayerQuit)
                    .PopsIn(0.1f),
                BlankButton(
                        "StartButton",
                        Tone.Green,
                        360,
                        104,
                        StartLook("RestartLook", "UI:Ride:Again", Icon.Restart),
                        StartLook("ResultsLook", "UI:Ride:Results", Icon.Flag)
                    )
                    .At(Anchor.Bottom, y: CrashRowY)
                    .OnKey(Key.Enter, Key.R)
                    .ShowsKey("Enter")
                    .RestartsRace()
                    .PopsIn()
            )
            .With(new MultiplayerCrashBehaviour());

    /// <summary>
    /// Uses the same offsets for both looks, which lie in one button, so changing from one to the
    /// other moves neither icon nor caption.
    /// </summary>
    private static SceneObject StartLook(string name, string key, Icon icon) =>
        Layer(name, Picture("Icon", icon).At(-116, 8), Caption(key, 42).Sized(236, 54).At(38, 8));

    /// <summary>
    /// Keeps the key M and the quit command that the flag button of the crash screen also has, so
    /// giving up works alike on all three screens. The caller sets the place.
    /// </summary>
    private static SceneObject GiveUpChoice() =>
        RideWidgets
            .Choice("GiveUpButton", "UI:Race:GiveUp", Icon.Flag, Tone.Red, "M")
            .OnKey(Key.M)
            .Runs(GameCommand.MultiplayerQuit);

    /// <summary>
    /// Takes the plate as an argument because Pause sets the panel into a well and Crash shows it
    /// on a panel; the object's name stays the same for both. The amount on the buy button is read
    /// from RestartsPerPurchase, so the label follows that constant, while the +1 of the ad button
    /// is fixed text. The price line starts at -20: its coin is centred near -1 and its number
    /// begins near 20.6.
    /// </summary>
    private static SceneObject RestartPanel(string plate) =>
        Plate(
                "RestartPanel",
                plate,
                624,
                112,
                RideWidgets.RestartsLeft().At(-196, 2),
                BlankButton(
                        "ReastartForAdButton",
                        Tone.Blue,
                        176,
                        76,
                        Picture("Icon", Icon.Video, 52).At(-36, 6),
                        Caption(size: 32).Says("+1").Sized(56, 42).At(32, 6)
                    )
                    .At(-48, 0),
                BlankButton(
                        "BuyRestartsButton",
                        Tone.Orange,
                        240,
                        76,
                        [
                            Caption(size: 32)
                                .Says($"+{MultiplayerRestartBehaviour.RestartsPerPurchase}")
                                .Sized(56, 42)
                                .At(-72, 6),
                            .. Figure("CoinImage", Icon.Coin, "CoinText", 28, -20, 6),
                        ]
                    )
                    .At(168, 0)
            )
            .With(new MultiplayerRestartBehaviour());
}
