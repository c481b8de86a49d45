using static Drovanite.Templates.Screens.MultiplayerWidgets;

namespace Drovanite.Templates.Screens;

/// <summary>The screens that interrupt a race: the two pauses and the crash.</summary>
internal static class RaceBreakScreens
{
    private const float ButtonsY = 12;
    private const float RestartsY = -168;

    public static void Register()
    {
        RegisterScreen(GameScreenType.MultiplayerPreGamePause, PreGamePause);
        RegisterScreen(GameScreenType.MultiplayerPause, Pause);
        RegisterScreen(GameScreenType.MultiplayerCrash, Crash);
    }

    private static SceneObject PreGamePause() =>
        Break(
            "UI:Race:Paused",
            GiveUpButton().At(-96, ButtonsY),
            ResumeButton(GameScreenType.MultiplayerPreGame).At(88, ButtonsY)
        );

    private static SceneObject Pause()
    {
        var restart = TileButton("RestartButton", "UI:Race:Restart", Icon.Restart)
            .At(y: ButtonsY - RestartsY)
            .OnKey(Key.R)
            .ShowsKey("R")
            .Runs(GameCommand.Reset)
            .Opens(GameScreenType.MultiplayerPreGame);
        return Break(
            "UI:Race:Paused",
            CoinPanel(),
            GiveUpButton().At(-176, ButtonsY),
            ResumeButton(GameScreenType.MultiplayerGame).At(176, ButtonsY),
            RestartPanel().Holding(restart)
        );
    }

    private static SceneObject Crash() =>
        Break(
                "UI:Race:Crashed",
                CoinPanel(),
                GiveUpButton().At(-168, ButtonsY).OnBack(),
                BlankButton(
                        "StartButton",
                        Tone.Green,
                        304,
                        136,
                        StartLook("RestartLook", "UI:Race:Restart", Icon.Restart),
                        StartLook("ResultsLook", "UI:Race:Results", Icon.Flag)
                    )
                    .At(84, ButtonsY)
                    .OnKey(Key.Enter, Key.R)
                    .ShowsKey("Enter")
                    .Runs(GameCommand.Reset)
                    .Opens(GameScreenType.MultiplayerPreGame),
                RestartPanel()
            )
            .With(new MultiplayerCrashBehaviour());

    private static SceneObject Break(string titleKey, params IEnumerable<SceneObject> content) =>
        Screen("Screen", [Dim(), Heading(titleKey, 72).At(y: 176), .. content]).FadesIn();

    private static SceneObject StartLook(string name, string key, Icon icon) =>
        Layer(name, Picture("Icon", icon, 76).At(-88, 6), Caption(key, 40).Sized(168, 52).At(40, 6));

    private static SceneObject GiveUpButton() =>
        TileButton("GiveUpButton", "UI:Race:GiveUp", Icon.Flag, Tone.Red).Runs(GameCommand.MultiplayerQuit);

    private static SceneObject ResumeButton(GameScreenType screen) =>
        MainButton("ResumeButton", Icon.Play).OnBack().ShowsKey("Enter").Opens(screen);

    private static SceneObject RestartPanel() =>
        Panel(
                "RestartPanel",
                720,
                128,
                Caption("UI:Race:RestartsLeft", 26).LeftAt(-324, 2, 170, 36),
                Number("RestartsText", 48).Sized(92, 60).At(-106, 2).Tinted(Theme.Gold),
                BlankButton(
                        "ReastartForAdButton",
                        Tone.Blue,
                        136,
                        80,
                        Picture("Icon", Icon.Video, 52).At(-24, 6),
                        Caption(size: 30).Says("+1").Sized(48, 40).At(30, 6)
                    )
                    .At(20, 0),
                BlankButton(
                        "BuyRestartsButton",
                        Tone.Orange,
                        232,
                        80,
                        [
                            Caption(size: 34)
                                .Says($"+{MultiplayerRestartBehaviour.RestartsPerPurchase}")
                                .Sized(56, 44)
                                .At(-72, 6),
                            .. Figure("CoinImage", Icon.Coin, "CoinText", 28, -24, 6),
                        ]
                    )
                    .At(216, 0)
            )
            .At(y: RestartsY)
            .With(new MultiplayerRestartBehaviour());
}
