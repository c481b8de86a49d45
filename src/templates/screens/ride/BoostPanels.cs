/*
 * Builds the strip of boost tiles in two forms, and the popup for a player without boosts.
 * Choosing and Spent both go through Tiles, which makes one tile for each icon and lets the caller
 * finish it, and then through Strip, which wraps the row. A tile's index is its boost id, and it
 * links the icon to the names, keys and behaviours.
 */
namespace Drovanite.Templates.Screens;

/// <summary>The boosts before and at the start of a ride.</summary>
internal static class BoostPanels
{
    private const float Width = 88;
    private const float Height = 116;

    /// <summary>
    /// The order is a contract: the index also picks from BoostOffer.ToggleNames and
    /// BoostLineupManager.BoostNames, so those need matching entries at the same places. Fuel must
    /// stay last, since NoBoostsPopup takes it as Icons[^1].
    /// </summary>
    private static readonly string[] Icons = ["BoostIco_Freeze", "BoostIco_Magnet", "BoostIco_Armor", "BoostIco_Fuel"];

    public static SceneObject Choosing()
    {
        // The advice sits in the row with the tiles, so that it hides with them; Ignored keeps the
        // row from giving it a place of its own.
        var advice = Caption("UI:Boosts:Pick", 26)
            .Tinted(Theme.Gold)
            .At(Anchor.Top, y: 22)
            .With(new LayoutItem { Ignored = true });
        // Ids count from 0 and keys from 1: id 2, the armor, gets the third number key and the
        // label "3".
        return Strip([
                .. Tiles(
                    (tile, id) =>
                        tile.With(
                                new UIClickSound(),
                                new UIClickIndexDelegate { index = id },
                                new BoostToggleBehaviour()
                            )
                            .OnKey(Key.One + id)
                            .ShowsKey((id + 1).ToText())
                ),
                advice,
            ])
            .With(new BoostPanelBehaviour());
    }

    /// <summary>
    /// The tiles only report here, so their toggles are disabled. Configure changes the Toggle that
    /// Tile has already added.
    /// </summary>
    public static SceneObject Spent() =>
        Strip(
                Tiles(
                    (tile, id) =>
                        tile.Configure<Toggle>(toggle => toggle.Enabled = false)
                            .Holding(Number("MinusOne", 40).Says("-1").Tinted(Theme.Gold).At(Anchor.TopLeft))
                            .With(new GameBoostToggleBehaviour { key = BoostLineupManager.BoostNames[id] })
                )
            )
            .With(new GameBoostPanelBehaviour());

    /// <summary>
    /// Each picture is named after its icon, so FuelIcon equals the name of one object in the row
    /// as well as its sprite.
    /// </summary>
    public static SceneObject NoBoostsPopup() =>
        Popup(
            "PopupNoBoosts",
            Dialog(
                    "Panel",
                    "UI:Boosts:NoneTitle",
                    680,
                    424,
                    Row(16, Icons.Select(icon => Picture(icon, Art.Boost(icon), 88, 88))).Named("Icons").At(0, 96),
                    Body("UI:Boosts:None", 26).Sized(580, 104).At(0, -12),
                    BlueButton("GarageButton", "UI:Menu:Garage", Icon.Garage)
                        .At(Anchor.Bottom, -142, 76)
                        .Closes()
                        .OpensGarage(atUpgrades: true),
                    MainButton("OkButton", "UI:Ok", Icon.Tick).At(Anchor.Bottom, 142, 76).Closes().OnBack()
                )
                .With(new NoBoostsPopupBehaviour { FuelIcon = Icons[^1] })
        );

    private static SceneObject Strip(IEnumerable<SceneObject> tiles) =>
        Group("BoostPanel", Group("ScrollView", Row(8, tiles).Named("Content").Hidden()));

    /// <summary>
    /// The sequence is lazy, and going through it again would build new tiles, so use each result
    /// once.
    /// </summary>
    private static IEnumerable<SceneObject> Tiles(Func<SceneObject, int, SceneObject> finish) =>
        Icons.Select((icon, id) => finish(Tile(BoostOffer.ToggleNames[id], icon), id));

    /// <summary>
    /// The green plate has the same size as the navy one and comes after it, so Shows only has to
    /// switch the green one on or off.
    /// </summary>
    private static SceneObject Tile(string name, string icon)
    {
        var on = Plate("On", "ButtonGreen", Width, Height);
        return Group(
                name,
                Plate("Off", "ButtonNavy", Width, Height),
                on,
                Picture("Image", Art.Boost(icon), 64, 64).At(0, 22),
                Number("Text", 26).Sized(Width - 16, 32).At(0, -20)
            )
            .Sized(Width, Height)
            .With(new Toggle())
            .Shows(on);
    }
}
