/*
 * Builds the screen where the player picks one of three league opponents and starts the race. Each
 * entry of Difficulties becomes a selectable card through Candidate, and two Stakes panels below
 * show the cups and coins to be won or lost. MultiplayerLeagueDifficultyBehaviour sits on the
 * screen and also supplies the cards' names. The friends' tab is no page of this screen: it leads
 * back to the multiplayer menu.
 */
using static Drovanite.Templates.Screens.MultiplayerWidgets;

namespace Drovanite.Templates.Screens;

/// <summary>The choice of a league opponent, with what is at stake.</summary>
internal static class LeagueScreen
{
    private const float TopY = 222;

    // High enough on the board that the race button's key cap stays on it.
    private const float StakesY = -200;

    /// <summary>The candidates' rows only fetch rides, so they stand far outside the window.</summary>
    private const float OutOfSight = 9999;

    /// <summary>
    /// The order counts: an entry's index picks its name from
    /// MultiplayerLeagueDifficultyBehaviour.ToggleNames, which needs at least as many names as
    /// there are entries here, or building the screen fails.
    /// </summary>
    private static readonly (string Key, Tone Tone)[] Difficulties =
    [
        ("UI:League:Easy", Tone.Green),
        ("UI:League:Normal", Tone.Blue),
        ("UI:League:Hard", Tone.Red),
    ];

    public static void Register() => RegisterScreen(GameScreenType.MultiplayerLeagueDifficulty, Build);

    /// <summary>
    /// The bottom row lines up with the cards: stakes and race button are 276 wide as well, and
    /// centres 292 apart leave gaps of 16. The number "PowerText" is a sibling of its pill, not a
    /// child, so the two must be moved together.
    /// </summary>
    private static SceneObject Build() =>
        MenuScreen(
                "UI:League:Title",
                Icon.Trophy,
                back: GameScreenType.MultiplayerMenu,
                Panel("Board", 912, 452).At(y: -46),
                CupPanel().At(-336, TopY),
                Plate("PowerPanel", "Pill", 168, 56, Picture("Icon", Icon.Bolt, 72).At(Anchor.Left, 24)).At(-104, TopY),
                Number("PowerText", 32).Sized(88, 44).At(-84, TopY),
                PowerWidgets.Boost().At(104, TopY),
                FriendsTab().At(340, TopY),
                Group("DifficultyScrollView", Tabs("Content", 16, Difficulties.Select(Candidate))).At(y: 6),
                Stakes("WinInfoPanel", "UI:League:Win", Theme.Green).At(-292, StakesY),
                Stakes("LoseInfoPanel", "UI:League:Lose", Theme.Red).At(292, StakesY),
                MainButton("PlayButton", "UI:League:Race", Icon.Play).Sized(276, 84).At(y: StakesY).Delegated(),
                RetryPanel(),
                MultiplayerEntries.NewsPanel((int)NewsListItemType.mpLeague, 560).At(y: -316),
                Group("HiddenRows").At(OutOfSight, OutOfSight)
            )
            .With(new TabSwitchBehaviour(), new MultiplayerLeagueDifficultyBehaviour());

    /// <summary>News of a poke selects this tab; the friends themselves are on the multiplayer menu.</summary>
    private static SceneObject FriendsTab() =>
        Tab("FriendsToggle", "UI:Friends:Title", Icon.Friends)
            .Configure<Toggle>(toggle =>
                toggle.Changed += isOn =>
                {
                    // Changed also reports switching off, which the reset below may cause; that
                    // must not lead anywhere.
                    if (!isOn)
                        return;

                    // Switched off again, the tab works like a button. Left on, it would still be
                    // selected when the player comes back, and a click would not report a change
                    // to on.
                    toggle.IsOn = false;
                    UIManager.SwitchScreen(GameScreenType.MultiplayerMenu);
                    UIManager.SwitchScreenTab(GameScreenType.MultiplayerMenu, "Friends", "");
                }
            );

    private static SceneObject Candidate((string Key, Tone Tone) difficulty, int index)
    {
        // The negative margin lets the ring stand out by 5 on each side of the card, 286 by 306
        // around 276 by 296.
        var ring = Plate("On", "Outline", 0, 0).Stretched(-5).Tinted(Theme.Gold);
        var card = Card(
                "Off",
                0,
                0,
                [
                    Ribbon(difficulty.Key, 300, difficulty.Tone).Scaled(0.72f).At(y: 108),
                    Portrait(128).At(y: 12),
                    Caption(size: 27).Named("NameText").Sized(244, 36).At(y: -80),
                    .. Figure("RankImage", Icon.Bolt, "RankText", 24, -38, -116),
                ]
            )
            .Stretched();
        // The ring follows the card to lie over it, and it alone is handed to Selectable. The
        // cards pop in one after another, at 0, 0.06 and 0.12.
        return Group(MultiplayerLeagueDifficultyBehaviour.ToggleNames[index], card, ring)
            .Sized(276, 296)
            .Selectable(ring)
            .PopsIn(0.06f * index);
    }

    /// <summary>
    /// The win and lose panels have the same names inside, such as "CupText", so a lookup has to
    /// start from the panel and not from the screen.
    /// </summary>
    private static SceneObject Stakes(string name, string titleKey, Color color) =>
        Well(
                name,
                276,
                88,
                [
                    Caption(titleKey, 22).Sized(240, 28).At(y: 23).Tinted(color),
                    .. Figure("CupImage", Icon.Cup, "CupText", 26, -118, -13),
                    .. Figure("CoinImage", Icon.Coin, "CoinText", 26, 2, -13),
                ]
            )
            .With(new MultiplayerDifficultyInfoPanelBehaviour());
}
