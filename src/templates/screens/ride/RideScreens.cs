/*
 * Builds the screens of a single-player ride and registers their factories by screen type. Buttons
 * carry the control flow: each names the screen it opens, and some run a game command first. A
 * ride goes from PreGame to Game, with a pause menu for each, and every restart button runs Reset
 * and leads back to PreGame. The screens that show RestartsLeft are the ones given a
 * SingleplayerRestartBehaviour, so keep the two together when adding or moving the count.
 */
namespace Drovanite.Templates.Screens;

/// <summary>The screens of a single-player ride.</summary>
public static class RideScreens
{
    /// <summary>
    /// Passes the build methods themselves, not finished objects, so nothing is built here. It has
    /// to run before one of these screen types is asked for.
    /// </summary>
    public static void Register()
    {
        RegisterScreen(GameScreenType.PreGame, PreGame);
        RegisterScreen(GameScreenType.PreGamePause, PreGamePause);
        RegisterScreen(GameScreenType.Unzoomed, Unzoomed);
        RegisterScreen(GameScreenType.Game, Game);
        RegisterScreen(GameScreenType.Pause, Pause);
        RegisterScreen(GameScreenType.Crash, Crash);
        RegisterScreen(GameScreenType.PostGame, ResultsScreen.Build);
        RegisterScreen(GameScreenType.PostGameLong, LongResultsScreen.Build);
        RegisterScreen(GameScreenType.PopupNoBoosts, BoostPanels.NoBoostsPopup);
        // These two are pieces of a screen, so they are registered directly under the names that
        // PreGameBehaviour holds, without the screen folder that RegisterScreen puts in front.
        Resources.RegisterTemplate(PreGameBehaviour.TutorialTemplate, Lessons.TiltTutorial);
        Resources.RegisterTemplate(PreGameBehaviour.StopButtonTemplate, Lessons.Braking);
    }

    /// <summary>
    /// The empty StopButtonPanel and both lessons share one spot, Lessons.X and Lessons.Y, and the
    /// lessons start hidden so that they do not cover each other there. ZoomButton takes place 1 in
    /// the corner row because PauseButton holds place 0.
    /// </summary>
    private static SceneObject PreGame() =>
        Screen(
                "PreGame",
                Layer(
                    "UIPanel",
                    RideControls
                        .StartButton(GameScreenType.Game)
                        .Holding(Group("StopButtonPanel").At(Lessons.X, Lessons.Y).PopsIn()),
                    RideControls
                        .Starting(GameScreenType.Game)
                        .Holding(
                            Lessons.Leaning().Named("Tutorial").At(Lessons.X, Lessons.Y).PopsIn().Hidden(),
                            Lessons.Braking().Named("BrakesPanel").At(Lessons.X, Lessons.Y).PopsIn().Hidden()
                        ),
                    BoostPanels.Choosing().At(Anchor.Bottom, y: 84),
                    RideWidgets
                        .CornerButton("ZoomButton", Icon.ZoomOut, place: 1)
                        .OnKey(Key.Z)
                        .ShowsKey("Z")
                        .Opens(GameScreenType.Unzoomed)
                ),
                Layer("TutorialPanel", RideControls.StartButton(GameScreenType.Game)),
                RideWidgets.LevelTitle().At(Anchor.Top, y: -60),
                CoinPanel(),
                RideWidgets.PauseButton().Opens(GameScreenType.PreGamePause),
                RideWidgets.RestartsLeft().At(Anchor.TopLeft, 216, -52)
            )
            .With(new PreGameBehaviour(), new SingleplayerRestartBehaviour());

    /// <summary>
    /// The logo and the boost chooser both lie on the BoostBackground plate, which reaches down to
    /// y = -112. The round choices, 120 wide and centred at -190, begin at -130 and so clear it.
    /// </summary>
    private static SceneObject PreGamePause() =>
        PauseMenu(
            "PreGamePause",
            Plate("BoostBackground", "Well", 520, 188).At(0, -18),
            Picture("NoBoostLogo", Art.Ride("Rider"), 200, 168).At(0, -12).Tinted(Theme.Sky),
            BoostPanels.Choosing().At(0, -24),
            MapChoice().At(-110, -190),
            RideWidgets.ResumeChoice(GameScreenType.PreGame).At(110, -190)
        );

    /// <summary>
    /// Restarting from here runs Reset before PreGame opens, while resuming only opens Game again.
    /// </summary>
    private static SceneObject Pause() =>
        PauseMenu(
                "Pause",
                RideWidgets.TimeDisplay().Sized(240, 56).At(0, 16),
                MapChoice().At(-190, -110),
                RideWidgets
                    .Choice("RestartButton", "UI:Ride:Restart", Icon.Restart, Tone.Blue, "R")
                    .At(0, -110)
                    .Restarts()
                    .OnKey(Key.R),
                RideWidgets.ResumeChoice(GameScreenType.Game).At(190, -110),
                RideWidgets.RestartsLeft().At(60, -62),
                DeveloperTools.ReloadButton().At(216, 16)
            )
            .With(new SingleplayerRestartBehaviour());

    /// <summary>
    /// Fits the panel to the parts, so each part must already have its final position when it is
    /// passed in. At least one part is required, since Min throws on an empty sequence.
    /// </summary>
    private static SceneObject PauseMenu(string name, params SceneObject[] parts)
    {
        const float top = 200;
        // Only the centre of the lowest part counts, not its size. The 152 suits a Choice: 60 to
        // the button's lower edge, 40 to the middle of its caption, 17 to the caption's end and 35
        // of margin. With the lowest part at -190, bottom is -342.
        var bottom = parts.Min(part => part.Box.Position.Y) - 152;
        // For a bottom of -342 the panel is 542 high and centred at -71; for the -262 of Pause it
        // is 462 high and centred at -31.
        var panel = Dialog("Panel", "UI:Pause:Title", 640, top - bottom).At(0, (top + bottom) / 2);
        // Placed from the popup's centre like the parts, so it stays 92 below the panel's top edge
        // however tall the panel gets.
        var title = Group("LevelTitle", Caption(size: 36).Tinted(Theme.Gold))
            .At(0, 108)
            .With(new LevelTitleBehaviour());
        // Moves the whole popup by the opposite of the panel's offset, 71 up for a panel centred
        // at -71, so that the panel ends up in the middle of the window. The panel comes first in
        // the list to lie behind the title and the parts.
        return Popup(name, [panel, title, .. parts]).At(0, -(top + bottom) / 2);
    }

    /// <summary>
    /// Makes a new button on each call, as each pause menu needs its own; the caller sets the
    /// position that PauseMenu measures.
    /// </summary>
    private static SceneObject MapChoice() =>
        RideWidgets
            .Choice("LevelButton", "UI:Ride:Map", Icon.Map, Tone.Blue, "M")
            .OnKey(Key.M)
            .Opens(GameScreenType.Levels);

    /// <summary>
    /// Both ways out go through Restarts, so returning to PreGame from this view also runs Reset.
    /// </summary>
    private static SceneObject Unzoomed() =>
        Screen(
            "Unzoomed",
            RideWidgets.LevelTitle().At(Anchor.Top, y: -60),
            BackButton().Restarts(),
            MainButton("ZoomButton", "UI:Ride:ToStart", Icon.ZoomIn)
                .Sized(320, 80)
                .At(Anchor.Bottom, y: 80)
                .OnKey(Key.Z, Key.Up)
                .ShowsKey("Z")
                .Restarts()
        );

    /// <summary>
    /// Pausing runs PauseOn before it opens the menu, unlike the pause button of PreGame, where no
    /// ride is under way. SkipButton opens the results without running a command.
    /// </summary>
    private static SceneObject Game() =>
        Screen(
                "Game",
                RideWidgets.LevelCoins(),
                RideWidgets.TimeDisplay(),
                RideControls.Live(),
                BoostPanels.Spent().At(Anchor.Bottom, y: 84),
                RideWidgets.PauseButton().Runs(GameCommand.PauseOn).Opens(GameScreenType.Pause),
                RideWidgets.SmallRestart().Restarts(),
                RideWidgets.RestartsLeft(),
                MainButton("SkipButton", "UI:Ride:Results", Icon.Skip)
                    .At(Anchor.Bottom, y: 80)
                    .Opens(GameScreenType.PostGame)
                    .PopsIn()
            )
            .With(new GameBehaviour(), new SingleplayerRestartBehaviour());

    /// <summary>
    /// The two faces of StartButton fill the same area and are told apart by their names, Again and
    /// Results. The button's own action is a restart.
    /// </summary>
    private static SceneObject Crash() =>
        Screen(
                "Crash",
                Heading(size: 96).Named("Cause").Tinted(Theme.Gold).At(Anchor.Top, y: -120).Turned(4).PopsIn(),
                RoundButton("LevelButton", Icon.Map)
                    .At(Anchor.Bottom, -216, 104)
                    .OnKey(Key.M, Key.Escape)
                    .ShowsKey("M")
                    .Opens(GameScreenType.Levels)
                    .PopsIn(0.1f),
                BlankButton(
                        "StartButton",
                        Tone.Green,
                        360,
                        104,
                        Face("Again", "UI:Ride:Again", Icon.Restart),
                        Face("Results", "UI:Ride:Results", Icon.Flag)
                    )
                    .At(Anchor.Bottom, 44, 104)
                    .OnKey(Key.Enter, Key.R)
                    .ShowsKey("R")
                    .Restarts()
                    .PopsIn(),
                RideWidgets.RestartsLeft().At(Anchor.Bottom, 316, 108)
            )
            .With(new CrashBehaviour(), new SingleplayerRestartBehaviour());

    /// <summary>
    /// The 64-wide icon centred at 60 ends at 92, so the caption starts at 100. Its larger lower
    /// inset, 24 against 8, lifts its middle by 8, level with the icon.
    /// </summary>
    private static SceneObject Face(string name, string key, Icon icon) =>
        Layer(name, Picture("Icon", icon).At(Anchor.Left, 60, 8), Caption(key, 42).Stretched(100, 8, 24, 24));
}
