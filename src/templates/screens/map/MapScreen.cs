/*
 * Registers the level map's screen and builds it as a scrolling picture with fixed panels and
 * buttons over it. Content turns the table in MapLayout into backgrounds, signs, locks and level
 * buttons, one band per world, and OnMap converts each place within a band into a place on the
 * whole map. A new world or stop is thus a matter of data. The star count is shared with the news
 * panel in MapRails, which stands in for the info panel here.
 */
namespace Drovanite.Templates.Screens;

/// <summary>The level map: a road up through eight worlds, under a bar and two rails of buttons.</summary>
public static class MapScreen
{
    public static void Register()
    {
        RegisterScreen(GameScreenType.Levels, Build);
        LevelPopups.Register();
    }

    /// <summary>
    /// Later children lie over earlier ones, so the map comes first and the panels and buttons
    /// follow.
    /// </summary>
    private static SceneObject Build() =>
        Screen(
                "Levels",
                [
                    View(Content()).With(new LevelsImageLoadingBehaviour(), new ScrollViewControlBehaviour()),
                    InfoPanel(),
                    CoinPanel(),
                    BackButton().Opens(GameScreenType.Menu),
                    .. MapRails.Build(),
                ]
            )
            .With(new LevelsBehaviour());

    /// <summary>The scrolling window onto the map, which a window wider than the map's art magnifies.</summary>
    private static SceneObject View(SceneObject content) =>
        Layer("ScrollView", content)
            // It sizes the view before the scrolling measures it.
            .With(
                new FillWidthLayout { Width = MapLayout.Width },
                new Mask(),
                new ScrollView { Content = content.Box }
            );

    /// <summary>
    /// The order is the stacking order: a lock has to follow its sign to cover it, and the pointer
    /// comes last to stay above the level buttons. A world's index in MapLayout.Worlds is its band,
    /// with band 0 at the bottom. Each world needs at least one stop, because its lock reads
    /// Stops[0].
    /// </summary>
    private static SceneObject Content() =>
        Group(
                "Content",
                [
                    .. MapLayout.Worlds.Select((_, band) => Background(band)),
                    .. MapLayout.Worlds.Select(Sign),
                    .. MapLayout.Worlds.Select(Lock),
                    .. MapLayout.Worlds.SelectMany(
                        (world, band) => world.Stops.Select(stop => LevelButtons.For(stop).OnMap(band, stop.X, stop.Y))
                    ),
                    LevelButtons.PlayerPointer().At(Anchor.Bottom),
                ]
            )
            .Sized(MapLayout.Width, MapLayout.Worlds.Length * MapLayout.BandHeight)
            .Docked(Anchor.Bottom, 0, 0);

    // A little taller than its band, so that no seam opens between two of them.
    private static SceneObject Background(int band) =>
        Group($"Background0{band + 1}")
            .Sized(MapLayout.Width, MapLayout.BandHeight + 2)
            .With(new Image())
            .OnMap(band, 0, MapLayout.BandHeight / 2);

    /// <summary>
    /// The lock has the same size and place as the sign, 264 by 124 at world.Sign, so a change to
    /// one must be made to the other. Bands count from 0 but names from 1: band 0 gets "Sign1" and
    /// "World1".
    /// </summary>
    private static SceneObject Sign(MapWorld world, int band) =>
        Picture($"Sign{band + 1}", Art.Map("Sign"), 264, 124)
            .Holding(Caption(world.NameKey, 30).Sized(208, 44).At(0, 19))
            .OnMap(band, world.Sign.X, world.Sign.Y);

    /// <summary>It lies over the world's sign, which thus answers a click until the world is reached.</summary>
    private static SceneObject Lock(MapWorld world, int band) =>
        Plate(
                $"World{band + 1}",
                "Panel",
                264,
                124,
                Picture("Image", Icon.Lock, 56).At(0, 22),
                Caption("UI:Unlock:Title").Sized(224, 36).At(0, -26)
            )
            .OnMap(band, world.Sign.X, world.Sign.Y)
            .Clickable()
            .With(new WorldLockPanelBehaviour { levelName = world.Stops[0].Level })
            .Toggles(GameScreenType.PopupUnlockLevels);

    /// <summary>
    /// The parts are anchored to the left edge, so the width may vary. The number reaches from 58
    /// to 186, which just fits the narrowest use, 196 wide.
    /// </summary>
    internal static SceneObject StarCount(string name, float width) =>
        Plate(
                name,
                "Pill",
                width,
                56,
                Picture("StarIcon", Icon.Star, 76).At(Anchor.Left, 22, 1),
                Number("ProgressText", 32).Sized(128, 44).At(Anchor.Left, 122)
            )
            .With(new LevelsInfoPanelBehaviour());

    /// <summary>
    /// The news panel finds this panel by the name "InfoPanel" in order to hide it. The medal spans
    /// 204 to 272 and the title 272 to 460 of the width of 480, so neither can grow without
    /// touching the other.
    /// </summary>
    private static SceneObject InfoPanel() =>
        StarCount("InfoPanel", 480)
            .Holding(
                Picture("TitleIcon", Icon.Medal, 68).At(Anchor.Left, 238),
                Number("TitleText", 28).Tinted(Theme.Gold).Sized(188, 44).At(Anchor.Right, -114)
            )
            .Docked(Anchor.TopLeft, 140, 26);

    /// <summary>
    /// Bands are stacked upwards from the bottom of the map, so y = 40 in band 2 lies at 2 *
    /// BandHeight + 40.
    /// </summary>
    private static SceneObject OnMap(this SceneObject widget, int band, float x, float y) =>
        widget.At(Anchor.Bottom, x, band * MapLayout.BandHeight + y);
}
