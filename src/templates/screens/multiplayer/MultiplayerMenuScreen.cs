/*
 * Builds the multiplayer menu: the player's card with its buttons on the left, and on the right
 * two tabs that switch between the league and the friends. LeaguePage is made here and the other
 * page comes from FriendsPage; both have the same size and place, so one can stand in for the
 * other. Places are reckoned from the middle of the screen, with the constants below keeping the
 * columns in line. The introduction comes last in the list and so covers the rest.
 */
using static Drovanite.Templates.Screens.MultiplayerWidgets;

namespace Drovanite.Templates.Screens;

/// <summary>The hub of multiplayer: the player's card on the left, and the league or the friends on the right.</summary>
internal static class MultiplayerMenuScreen
{
    /// <summary>
    /// FriendsPage takes its size from here too, so that both pages fill the same frame. The two
    /// tabs above, 300 wide with a gap of 8, add up to this width.
    /// </summary>
    public const float PageWidth = 608;
    public const float PageHeight = 504;

    /// <summary>
    /// The card spans -456 to -168 and the page -152 to 456, which leaves 16 between the columns
    /// and equal margins outside.
    /// </summary>
    private const float CardX = -312;
    private const float PageX = 152;
    private const float PageY = -84;
    private const float TabY = 212;
    /// <summary>
    /// Shared by the upgrade button and the hint pointer on the league page, which has to find it.
    /// </summary>
    private const float UpgradeY = -88;

    public static void Register() => RegisterScreen(GameScreenType.MultiplayerMenu, Build);

    /// <summary>
    /// The pages are made first because each goes both to its tab and into the list of children.
    /// The badge and the pointer follow the tabs to lie over them.
    /// </summary>
    private static SceneObject Build()
    {
        var league = LeaguePage().At(PageX, PageY);
        var friends = FriendsPage.Build().At(PageX, PageY);
        return MenuScreen(
                "UI:Multiplayer:Title",
                Icon.Versus,
                back: GameScreenType.Levels,
                PlayerCard().At(CardX, -44),
                ServiceButtons.MultiplayerShare(size: 64).At(CardX + 100, 204),
                UpgradeButton().At(CardX, UpgradeY),
                BlueButton("LeaderboardsButton", "UI:Leaderboards:Title", Icon.Podium)
                    .Sized(240, 76)
                    .At(CardX, -174)
                    .Opens(GameScreenType.MultiplayerLeaderboards),
                RoundButton("InviteFriendsButton", Icon.Invite, size: 76)
                    .At(CardX - 82, -262)
                    .Toggles(GameScreenType.PopupInviteFriends),
                RewardButtons.Strip(size: 76, gap: 8).At(CardX + 42, -262),
                Tab("LeagueToggle", "UI:League:Title", Icon.Trophy).Sized(300, 72).At(PageX - 154, TabY).Shows(league),
                Tab("FriendsToggle", "UI:Friends:Title", Icon.Friends)
                    .Sized(300, 72)
                    .At(PageX + 154, TabY)
                    .Shows(friends),
                league,
                friends,
                Badge("FriendsNotificationsPanel").At(PageX + 288, TabY + 26).Hidden(),
                HintPointer("PointerFriends").At(PageX + 250, TabY - 8).Hidden(),
                Introduction()
            )
            .WithTabs("LeagueToggle", "FriendsToggle")
            .With(new TabSwitchBehaviour(), new MultiplayerMenuBehaviour());
    }

    /// <summary>
    /// It holds just the portrait, name and cups. The buttons that seem to lie on it are children
    /// of the screen, placed from CardX, so they follow a change of that constant but not a move of
    /// the card itself.
    /// </summary>
    private static SceneObject PlayerCard() =>
        Panel(
            "PlayerCard",
            288,
            584,
            Portrait(140, OwnPortrait).At(y: 192),
            Caption(size: 32).Named("NameText").Sized(240, 44).At(y: 90).With(new PlayerNameBehaviour()),
            CupPanel().At(-4, 36)
        );

    private static SceneObject UpgradeButton() =>
        BlankButton(
                "UpgradeButton",
                Tone.Orange,
                240,
                80,
                [
                    Caption("UI:Multiplayer:Upgrade", 27).Sized(116, 36).At(-46, 6),
                    Plate("Pill", "Pill", 96, 48).At(62, 6),
                    Picture("Icon", Icon.Bolt, 34).At(36, 6),
                    Number("RankText", 24).Sized(50, 30).At(76, 6),
                ]
            )
            .OpensGarage(multiplayer: true, atUpgrades: true);

    /// <summary>
    /// The pointer is a child of this page but aims at the upgrade button outside it, so the page's
    /// own place is taken off. It gets x = -312 - 152 + 84 = -380 and y = -88 + 84 - 16 = -20,
    /// which on the screen is -228, -104, by the button's lower right.
    /// </summary>
    private static SceneObject LeaguePage() =>
        Panel(
            "LeaguePanel",
            PageWidth,
            PageHeight,
            Picture("Arena", Essential("Arena"), 560, 280).At(y: 90),
            PowerWidgets.Boost().Scaled(0.8f).At(192, 196),
            Body("UI:League:Pitch").Sized(520, 64).At(y: -92),
            MainButton("LeagueButton", "UI:League:Find", Icon.Flag)
                .Sized(360, 92)
                .At(y: -178)
                .Opens(GameScreenType.MultiplayerLeagueDifficulty),
            HintPointer("PointerUpgrade").At(CardX - PageX + 84, UpgradeY - PageY - 16).Hidden()
        );

    /// <summary>
    /// The dimmed layer precedes the dialog, or it would cover it. The three steps take 3 * 232 + 2
    /// * 16 = 728 of the dialog's 800. The way out is the one button, which answers the back action
    /// as well.
    /// </summary>
    private static SceneObject Introduction() =>
        Layer(
            "BlackoutPanel",
            Dim(),
            Dialog(
                    "Intro",
                    "UI:Multiplayer:Intro:Title",
                    800,
                    480,
                    Row(
                            16,
                            IntroStep(Icon.Ghost, "UI:Multiplayer:Intro:Ghosts"),
                            IntroStep(Icon.Cup, "UI:Multiplayer:Intro:Cups"),
                            IntroStep(Icon.Bolt, "UI:Multiplayer:Intro:Power")
                        )
                        .At(y: 36),
                    MainButton("OkButton", "UI:Multiplayer:Intro:Go", Icon.Tick).Sized(300, 84).At(y: -164).OnBack()
                )
                .At(y: -16)
                .PopsIn()
        );

    /// <summary>
    /// The cards share the name "Step", so a lookup by name cannot tell them apart.
    /// </summary>
    private static SceneObject IntroStep(Icon icon, string key) =>
        Card(
            "Step",
            232,
            272,
            Glow(200).At(y: 58),
            Picture("Icon", icon, 120).At(y: 58),
            Body(key, 22).Sized(200, 112).At(y: -64)
        );
}
