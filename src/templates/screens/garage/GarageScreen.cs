/*
 * Lays out the garage screen: the backdrops and the turntable in the room to the left, the two tab
 * panels in one shared rectangle at the lower right, with the strip that switches between them on
 * top. Build makes the panels first, because the strip's toggles refer to them. Each panel can in
 * turn hold a career and a competitive page through WithPages. The panel's measures also decide
 * where the stage's widgets lie and how large the bike may be.
 */
namespace Drovanite.Templates.Screens;

/// <summary>The garage: the bike on its turntable in a workshop, and beside it the style and upgrade tabs.</summary>
public static class GarageScreen
{
    /// <summary>
    /// The stage's centre and the room left for the bike are worked out from this too, so a wider
    /// panel shifts and shrinks them.
    /// </summary>
    internal const float PanelWidth = 520;
    internal const float PanelHeight = 528;
    /// <summary>
    /// Leaves 24 on either side of a row within the panel.
    /// </summary>
    internal const float RowWidth = 472;

    private const float PanelMargin = 16;

    public static void Register()
    {
        RegisterScreen(GameScreenType.Garage, Build);
        // The entries of the style tab's carousels are templates of their own, not part of the
        // screen built here.
        StyleTab.Register();
    }

    /// <summary>Makes a button open the garage with one of the two bikes in both of its tabs. A finished boost comes first.</summary>
    public static SceneObject OpensGarage(this SceneObject button, bool multiplayer = false, bool atUpgrades = false) =>
        button.Calls(() => GarageEntrance.Open(multiplayer, atUpgrades || DataManager.ShowGarageButtonNotification));

    /// <summary>A page for each bike, and the two unseen toggles that choose between them.</summary>
    internal static SceneObject WithPages(this SceneObject holder, SceneObject career, SceneObject competitive)
    {
        // Both toggles join this one group, which ties them together as alternatives; the career
        // page starts as the chosen one.
        var group = holder.Add(new ToggleGroup());
        return holder.Holding(
            career.Named("SingleplayerPanel"),
            competitive.Named("MultiplayerPanel"),
            Mode("CareerToggle", on: true).Shows(career),
            Mode("CompetitiveToggle", on: false).Shows(competitive)
        );

        // Not interactable, so a click cannot change the page and code has to set IsOn.
        SceneObject Mode(string name, bool on) =>
            Group(name)
                .With(
                    new Toggle
                    {
                        Interactable = false,
                        IsOn = on,
                        Group = group,
                    }
                );
    }

    /// <summary>An orange button with a price, "CoinText", beside a coin.</summary>
    internal static SceneObject PriceButton(string name, float width, float height)
    {
        // Made before the coin, whose LeadingIcon needs this label. The coin, 46 wide and centred
        // at 37, ends at 60, and the text begins at 62.
        var price = Number("CoinText", 32).Stretched(62, 4, 16, 16);
        var coin = Picture("Icon", Icon.Coin, 46).At(Anchor.Left, 37, 6);
        return BlankButton(
                name,
                Tone.Orange,
                width,
                height,
                coin.With(new LeadingIcon { Text = price.Get<Label>() }),
                price
            )
            .Delegated();
    }

    private static SceneObject Build()
    {
        var (styles, upgrades) = (Beside(StyleTab.Build()), Beside(UpgradeTab.Build()));
        // Centred above the panel: 16 + 260 = 276 from the right edge and 16 + 528 + 38 = 582 from
        // the bottom. The panel's top is at 544 and the tabs are 72 high, which leaves a gap of 2.
        var tabs = Tabs(
                "SwitchPanel",
                8,
                Tab("CustomizeToggle", "UI:Garage:Styles", Icon.Palette).Sized(248, 72).Shows(styles),
                Tab("UpgradeToggle", icon: Icon.Upgrade)
                    .Sized(248, 72)
                    .Shows(upgrades)
                    .With(new GarageToggleBehaviour())
            )
            .At(Anchor.BottomRight, -PanelMargin - PanelWidth / 2, PanelMargin + PanelHeight + 38);

        // The outer switch is handed the strip's toggles alone. The unseen page toggles lie inside
        // the panels, which have switches of their own from Beside.
        return Screen(
                "Garage",
                Workshop("Background", "Workshop"),
                Workshop("BackgroundMP", "RacePit").Hidden(),
                Turntable(),
                StyleBoosts(),
                Power(),
                TitleBar("UI:Menu:Garage", Icon.Garage),
                BackButton().With(new ReturnToOpener()),
                CoinPanel(),
                tabs,
                styles,
                upgrades
            )
            .With(new GarageBehaviour(), new TabSwitchBehaviour { toggles = tabs.FindAllBelow<Toggle>() });
    }

    private static SceneObject Beside(SceneObject tab) =>
        tab.Sized(PanelWidth, PanelHeight)
            .Docked(Anchor.BottomRight, PanelMargin, PanelMargin)
            .With(new TabSwitchBehaviour());

    /// <summary>Places a widget relative to the middle of the room that the tabs leave free.</summary>
    private static SceneObject OnStage(this SceneObject widget, float x, float y) =>
        widget.At(x - (PanelWidth + PanelMargin) / 2, y);

    /// <summary>
    /// Blocks the pointer, so that clicks on the empty parts of the room do not reach anything
    /// behind the screen.
    /// </summary>
    private static SceneObject Workshop(string name, string sprite)
    {
        var picture = SpriteSheet.Get("UI/Garage", sprite);

        return Picture(name, picture, picture.Size.X, picture.Size.Y)
            .With(new CoverLayout())
            .Configure<Image>(image => image.BlocksPointer = true);
    }

    private static SceneObject Turntable()
    {
        // The scale of 150 lasts only until StageFit first runs. With 536 taken by the tabs, a
        // screen 1000 wide gives 464 / 3.1, about 150; from about 1082 on, the limit of 176 holds.
        var stage = new SceneObject("Stage")
        {
            LocalPosition = new(0, -100, 400),
            LocalScale = new(150),
            LocalRotation = Maths.Turn(Vector3.UnitX, -13),
        };
        // StageFit reads the width from this panel's parent, so the panel has to sit directly in
        // the screen. OnStage(0, 0) lands at x = -268: on a screen 1280 wide the free room runs
        // from -640 to 104, and that is its middle.
        return Group("BikePanel", stage)
            .Sized(720, 520)
            .OnStage(0, 0)
            .With(
                new BikePanelBehaviour(),
                new BikeRotationBehaviour(),
                new StageFit { Stage = stage, Taken = PanelWidth + PanelMargin }
            );
    }

    private static SceneObject StyleBoosts()
    {
        // The rows are numbered from 1, and their count follows the behaviour's constant. Three
        // rows of 24 take 72 of the plate's 92; a fourth would need 96.
        var lines = Enumerable
            .Range(1, StyleBoostPanelBehaviour.Lines)
            .Select(line => Caption(size: 20).Named($"StyleBoostText{line}").Sized(340, 24).Tinted(Theme.Gold));
        return Plate("StyleBoostPanel", "Pill", 384, 92, Layer("ScrollView", Column(0, lines).Named("Content")))
            .OnStage(0, -302)
            .With(new StyleBoostPanelBehaviour());
    }

    /// <summary>
    /// Takes nearly the same place as the style boosts, so it starts hidden. Boost and gain are
    /// children of the rank, placed relative to it and hidden along with it. Rank and boost
    /// together span -198 to 196 around the stage's middle.
    /// </summary>
    private static SceneObject Power() =>
        PowerWidgets
            .Rank()
            .Sized(180, 56)
            .OnStage(-108, -310)
            .Holding(PowerWidgets.Boost().At(204, 0), PowerWidgets.Gain().At(16, 96))
            .Hidden();
}
