/*
 * Builds the team choice, the standings and two popups, for a won league and for a new season. The
 * Teams table drives both the cards and the bars, and a team's index in it picks its banner and
 * its position. The two full screens start from MenuScreen and lead back to the multiplayer menu,
 * while the popups share their dialog and their rewards.
 */
using static Drovanite.Templates.Screens.MultiplayerWidgets;

namespace Drovanite.Templates.Screens;

/// <summary>The screens of team seasons. The league has no teams at present, so nothing opens them.</summary>
internal static class SeasonScreens
{
    /// <summary>
    /// The order is part of the data: the index picks the banner sprite, places the card and the
    /// bar, and is reported when a card is clicked. The name goes into object names and text keys,
    /// such as RedButtonPanel, RedSlider and UI:Season:Team:Red, so renaming a team changes those
    /// too.
    /// </summary>
    private static readonly (string Name, Tone Tone)[] Teams =
    [
        ("Red", Tone.Red),
        ("Green", Tone.Green),
        ("Blue", Tone.Blue),
        ("Purple", Tone.Navy),
    ];

    public static void Register()
    {
        RegisterScreen(GameScreenType.MultiplayerLeagueSelection, Selection);
        RegisterScreen(GameScreenType.MultiplayerLeagueResults, Results);
        RegisterScreen(GameScreenType.PopupMultiplayerLeagueWon, LeagueWon);
        RegisterScreen(GameScreenType.PopupMultiplayerNewSeason, NewSeason);
    }

    /// <summary>
    /// Builds the sprite's name from the index, so team 2 takes TeamIco2 and each new team needs a
    /// sprite with the next number.
    /// </summary>
    private static SceneObject Banner(string name, int team, float size) =>
        Picture(name, SpriteSheet.Get(MultiplayerLeagueWonBehaviour.TeamSheet, $"TeamIco{team}"), size, size);

    private static SceneObject Selection()
    {
        var screen = MenuScreen(
            "UI:Season:PickTeam",
            Icon.Shield,
            back: GameScreenType.MultiplayerMenu,
            Teams.Select(TeamCard)
        );
        // Renames the button that MenuScreen made, before the behaviour is attached. From here on,
        // looking for BackButton on this screen finds nothing.
        screen.Child("BackButton").Named("MenuButton");
        return screen.With(new MultiplayerLeagueSelectionBehaviour());
    }

    /// <summary>
    /// Select passes the index as the second argument. The cards are 230 apart and 220 wide, at
    /// -345, -115, 115 and 345. The 1.5 centres exactly four cards, so another number of teams
    /// needs another value.
    /// </summary>
    private static SceneObject TeamCard((string Name, Tone Tone) team, int index) =>
        Panel(
                team.Name + "ButtonPanel",
                220,
                400,
                Banner("Banner", index, 184).At(y: 80),
                Caption("UI:Season:Team:" + team.Name, 32).Sized(180, 44).At(y: -48),
                WideButton("Button", team.Tone, "UI:Season:Join")
                    .Sized(172, 76)
                    .At(y: -132)
                    .With(new UIClickIndexDelegate { index = index })
            )
            .At((index - 1.5f) * 230, -24);

    private static SceneObject Results() =>
        MenuScreen(
            "UI:Season:Standings",
            Icon.Podium,
            back: GameScreenType.MultiplayerMenu,
            Panel("Board", 848, 520, Teams.Select(TeamBar)).At(y: -44)
        );

    /// <summary>
    /// Places the bars 116 apart, at 174, 58, -58 and -174, which fills the board evenly for four
    /// teams. The banner and the points are children of the bar and move with it.
    /// </summary>
    private static SceneObject TeamBar((string Name, Tone Tone) team, int index)
    {
        var bar = ProgressBar(team.Name + "Slider", 540, 52, team.Tone)
            .At(-4, 174 - 116 * index)
            .Holding(
                Banner("Banner", index, 104).At(Anchor.Left, -64),
                Number("PointText").Sized(110, 44).At(Anchor.Right, 66)
            );
        // Anchors the glow and the change in points to the right edge of the fill, so they follow
        // its end as the bar grows. The path has to match the parts that ProgressBar makes.
        bar.Child("Fill Area/Fill")
            .Holding(
                Glow(120).Named("GlowImage").At(Anchor.Right),
                Caption(size: 24).Named("DeltaText").Sized(80, 32).At(Anchor.Right, -48)
            );
        return bar.With(new TeamSliderBehaviour());
    }

    /// <summary>
    /// Puts the rewards in an InfoPanel group, whereas NewSeason lays them directly in the popup,
    /// so their paths differ between the two.
    /// </summary>
    private static SceneObject LeagueWon() =>
        Popup(
                "Popup",
                Prize("UI:Season:Won"),
                Rays(320).At(y: 72),
                Banner("IconImage", 0, 200).At(y: 72),
                Group("InfoPanel", Rewards())
            )
            .With(new MultiplayerLeagueWonBehaviour());

    private static SceneObject NewSeason() =>
        Popup(
                "Popup",
                [
                    Prize("UI:Season:New"),
                    Picture("Arena", Essential("Arena"), 380, 190).At(y: 92),
                    Caption(size: 28).Named("TimeText").At(y: -28),
                    .. Rewards(),
                ]
            )
            .With(new PopupMultiplayerNewSeasonBehaviour());

    /// <summary>
    /// Holds only the title and the button, which also answers the back key. The callers lay their
    /// content over the dialog as siblings, so its offsets are the popup's.
    /// </summary>
    private static SceneObject Prize(string titleKey) =>
        Dialog("Dialog", titleKey, 600, 496, MainButton("OkButton", "UI:Ok", Icon.Tick).At(y: -176).Closes().OnBack());

    /// <summary>
    /// Returns four separate objects, an icon and a number for each reward. The coin number runs
    /// from about -124 to -16 and so ends before the cup begins at 24.
    /// </summary>
    private static SceneObject[] Rewards() =>
        [
            .. Figure("CoinImage", Icon.Coin, "CoinText", 36, -176, -84),
            .. Figure("CupImage", Icon.Cup, "CupText", 36, 24, -84),
        ];
}
