/*
 * Builds the screen with the global and the local leaderboard, and registers the template for
 * their rows. Board makes both panels alike, and two tabs each show one of them in the same place.
 * The spinner and the retry panel are centred on that place too. Each board carries its own line
 * for the player's position, so the line comes and goes with its board.
 */
using static Drovanite.Templates.Screens.MultiplayerWidgets;

namespace Drovanite.Templates.Screens;

/// <summary>The two leaderboards, and their rows.</summary>
internal static class LeaderboardsScreen
{
    private const float BoardY = -84;
    /// <summary>
    /// The tabs and the player's position share this height, above the boards, whose top edge is at
    /// -84 + 252 = 168.
    /// </summary>
    private const float TabY = 212;

    public static void Register()
    {
        RegisterScreen(GameScreenType.MultiplayerLeaderboards, Build);
        Resources.RegisterTemplate(LeaderboardEntryBehaviour.TemplatePath, Entry);
    }

    /// <summary>
    /// The boards are made first because each is needed twice: by its tab, which shows it, and in
    /// the list of children. The names given to WithTabs must match those of the tabs.
    /// </summary>
    private static SceneObject Build()
    {
        var (global, local) = (Board("GlobalPanel"), Board("LocalPanel"));
        return MenuScreen(
                "UI:Leaderboards:Title",
                Icon.Podium,
                back: GameScreenType.MultiplayerMenu,
                Tab("GlobalToggle", "UI:Leaderboards:Global", Icon.Globe).At(-308, TabY).Shows(global),
                Tab("LocalToggle", "UI:Leaderboards:Local", Icon.Home).At(-68, TabY).Shows(local),
                global,
                local,
                Spinner().Named("LoadingImage").At(y: BoardY).Hidden(),
                RetryPanel().At(y: BoardY)
            )
            .WithTabs("GlobalToggle", "LocalToggle")
            .With(new MultiplayerLeaderboardsBehaviour());
    }

    /// <summary>
    /// The position line is a child of the board but belongs beside the tabs, so the board's own
    /// offset is taken off: 212 + 84 = 296 above the board's middle, which is 212 on the screen.
    /// </summary>
    private static SceneObject Board(string name) =>
        Panel(
                name,
                848,
                504,
                RowList("LeaderboardEntriesPanel", 808, 460).At(y: 2),
                Group(
                        "YourPositionPanel",
                        Caption(size: 32)
                            .Named("PositionText")
                            .Sized(340, 44)
                            .Aligned(TextAlign.Right)
                            .Tinted(Theme.Gold)
                    )
                    .At(246, TabY - BoardY)
            )
            .At(y: BoardY)
            .With(new UIEnableDelegate());

    /// <summary>
    /// The highlight comes first so that it lies under the texts, and its size of 0 by 0 is
    /// replaced by stretching it over the card. The name ends at -212 + 310 = 98, just before the
    /// rank's figure at 112.
    /// </summary>
    private static SceneObject Entry() =>
        Card(
                "LeaderboardEntry",
                780,
                80,
                [
                    Plate("Highlight", "ButtonBlue", 0, 0).Stretched(),
                    Number("PositionText", 34).Sized(72, 44).At(-340, 3),
                    Group("PicturePanel", Portrait(52)).At(-260, 3),
                    Caption(size: 28).Named("NameText").LeftAt(-212, 3, 310, 38),
                    .. Figure("RankImage", Icon.Bolt, "RankText", 26, 112, 3),
                    .. Figure("CupImage", Icon.Cup, "CupText", 30, 240, 3),
                ]
            )
            .With(new LeaderboardEntryBehaviour { OwnPicture = OwnPortrait });
}
