/*
 * Builds the start, the race itself and the two stages of a replay, and registers the break
 * screens along with them. PreGame leads to the game, whose pause and skip buttons lead on to the
 * pause and the league results. The bubbles with both riders slide in on the two pre-game screens;
 * in the replay they slide out while the clock comes down. SlidesTo and ArrivingBubbles set up
 * those moves.
 */
using static Drovanite.Templates.Screens.MultiplayerWidgets;

namespace Drovanite.Templates.Screens;

/// <summary>The screens over a race or a replay, from the start line to the finish.</summary>
internal static class RaceScreens
{
    private const float BubblesY = -72;
    /// <summary>
    /// Counts upward from the top anchor, so it lies outside the view: a bubble 116 high has its
    /// lower edge at 120 - 58 = 62 above the window.
    /// </summary>
    private const float AboveWindow = 120;

    public static void Register()
    {
        RegisterScreen(GameScreenType.MultiplayerPreGame, PreGame);
        RegisterScreen(GameScreenType.MultiplayerGame, Game);
        RegisterScreen(GameScreenType.MultiplayerPreGameReplay, PreGameReplay);
        RegisterScreen(GameScreenType.MultiplayerGameReplay, Replay);
        RaceBreakScreens.Register();
    }

    /// <summary>
    /// Its pause button only opens the pre-game pause, without the PauseOn command that Game runs
    /// first.
    /// </summary>
    private static SceneObject PreGame() =>
        Screen(
                "Screen",
                Layer(
                    "UIPanel",
                    RideControls.StartButton(GameScreenType.MultiplayerGame),
                    RideControls.Starting(GameScreenType.MultiplayerGame),
                    ArrivingBubbles(),
                    RideWidgets.PauseButton().Opens(GameScreenType.MultiplayerPreGamePause)
                )
            )
            .With(new MultiplayerPreGameBehaviour());

    /// <summary>
    /// PauseOn is chained before the pause opens. The skip button starts hidden, and once shown it
    /// leads to the league results.
    /// </summary>
    private static SceneObject Game() =>
        Screen(
                "Screen",
                RideControls.Live(),
                RideWidgets.TimeDisplay(),
                RideWidgets.PauseButton().Runs(GameCommand.PauseOn).Opens(GameScreenType.MultiplayerPause),
                Restarts(),
                SkipButton().Opens(GameScreenType.MultiplayerPostGameLeague).Hidden().PopsIn()
            )
            .With(new MultiplayerGameBehaviour());

    private static SceneObject PreGameReplay() =>
        Screen("Screen", Layer("UIPanel", ArrivingBubbles(), ReplayText()))
            .With(new MultiplayerPreGameReplayBehaviour());

    private static SceneObject Replay()
    {
        var clock = RideWidgets.TimeDisplay();
        // Must be read before the next line moves the clock out of view, because the slide below
        // needs it as its goal.
        var clockPlace = clock.Box.Position;
        clock.Box.Position = clockPlace with { Y = AboveWindow };

        // The bubbles leave upward as the clock comes down to its usual place, and the replay
        // ribbon moves from -96 to -160. Here the skip button quits and also answers the back key.
        return Screen(
                "Screen",
                Bubbles().SlidesTo(new Vector2(0, AboveWindow)),
                ReplayText().SlidesTo(new Vector2(0, -160)),
                clock.SlidesTo(clockPlace),
                SkipButton().OnBack().Runs(GameCommand.MultiplayerQuit)
            )
            .With(new MultiplayerReplayBehaviour());
    }

    /// <summary>
    /// Unlike the panel on the pause and crash screens, this one sets changeAlphaWhenInactive and
    /// offers neither an ad nor a purchase.
    /// </summary>
    private static SceneObject Restarts() =>
        Layer("RestartPanel", RideWidgets.SmallRestart().RestartsRace(), RideWidgets.RestartsLeft())
            .With(new MultiplayerRestartBehaviour { changeAlphaWhenInactive = true });

    /// <summary>
    /// Leaves the action to the caller, since Game opens the results with it and Replay quits.
    /// </summary>
    private static SceneObject SkipButton() =>
        MainButton("SkipButton", "UI:Ride:Results", Icon.Skip).At(Anchor.Bottom, y: 80);

    private static SceneObject ReplayText() => Ribbon("UI:Race:Replay", 360, Tone.Red).Named("ReplayText").At(y: -96);

    /// <summary>
    /// Serves for arriving as well as for leaving, because only the goal is given: the clock begins
    /// above the window and slides in, while the bubbles slide out.
    /// </summary>
    private static SceneObject SlidesTo(this SceneObject widget, Vector2 place) =>
        widget.With(
            new SlideOutBehaviour
            {
                auto = false,
                horizontal = false,
                vertical = true,
                toAnchoredPosition = place,
                easeType = Ease.InOutQuad,
            }
        );

    /// <summary>
    /// Gives only the starting point; the goal is the place set in Bubbles, at -72.
    /// </summary>
    private static SceneObject ArrivingBubbles() =>
        Bubbles()
            .With(
                new SlideInBehaviour
                {
                    auto = false,
                    horizontal = false,
                    vertical = true,
                    fromAnchoredPosition = new Vector2(0, AboveWindow),
                    easeType = Ease.OutBack,
                }
            );

    private static SceneObject Bubbles() =>
        Row(
                0,
                Bubble("InfoPanelBubblePlayer", OwnPortrait),
                Picture("VsText", Essential("Versus"), 96, 96),
                Bubble("InfoPanelBubbleOpponent", null)
            )
            .Named("InfoPanel")
            .At(Anchor.Top, y: BubblesY)
            .With(new MultiplayerInfoPanelBubblesBehaviour())
            .PopsIn();

    /// <summary>
    /// Starts the name and the figure at the same left edge, -48. With size 24 the bolt is centred
    /// near -31.7 and the number begins near -13.2.
    /// </summary>
    private static SceneObject Bubble(string name, Sprite? portrait) =>
        Plate(
            name,
            "Panel",
            312,
            116,
            [
                Portrait(72, portrait).At(-98, 2),
                Caption(size: 25).Named("NameText").LeftAt(-48, 20, 184, 34),
                .. Figure("PowerImage", Icon.Bolt, "TimeText", 24, -48, -16),
            ]
        );
}
