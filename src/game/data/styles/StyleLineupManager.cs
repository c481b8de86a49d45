/*
 * Turns the fixed rows into a new style table on each call, with names from Lang.Get and the
 * paints that each style offers, worked out by Offered. A style's key is its place in Rows, and
 * the same number goes into PresetLineupManager.KeyOf, so the rows up to Punk must keep the order
 * of PresetColors.Styles.
 */
using static Drovanite.Game.Data.BoostLineupManager;

namespace Drovanite.Game.Data;

/// <summary>Builds the table of rider styles, keyed 0 to 9.</summary>
public static class StyleLineupManager
{
    /// <summary>
    /// These are places in Rows, so moving a row means changing its constant.
    /// </summary>
    public const int Main = 0;
    public const int Beach = 1;
    public const int Tourist = 3;
    public const int Punk = 8;
    public const int Gold = 9;

    /// <summary><c>Colors</c> is the default choice for helmet, body, bike and rims.</summary>
    private sealed record Row(
        string Name,
        int Price,
        int Order,
        int[] Colors,
        string[]? Boosts = null,
        bool Tires = false,
        string? Art = null,
        string? MapHelmet = null
    );

    /// <summary>
    /// Colors holds places within the offered paints, not preset keys: Main's 4, 0, 4, 2 is a red
    /// helmet, black body, red bike and white rims. Gold offers one paint for each group, so only 0
    /// fits there.
    /// </summary>
    private static readonly Row[] Rows =
    [
        new("Main", Price: 0, Order: 0, Colors: [4, 0, 4, 2]),
        new("Beach", 1500, 2, [0, 4, 4, 0], Tires: true),
        new("Agent", 20_000, 7, [0, 0, 0, 7], Boosts: [Fuel, Magnet], MapHelmet: "Beach"),
        new("Tourist", 1500, 1, [3, 4, 1, 6]),
        new("Hipster", 5000, 3, [2, 2, 2, 2]),
        new("Racer", 10_000, 4, [1, 1, 1, 0], Tires: true),
        new("Astro", 15_000, 6, [2, 2, 3, 2]),
        new("Robot", 100_000, 8, [0, 0, 0, 0], Boosts: [Fuel, Invincibility]),
        new("Punk", 15_000, 5, [0, 0, 0, 0], Art: "Pank"),
        new("Gold", 250_000, 9, [0, 0, 0, 0], Boosts: [Fuel, Invincibility, Magnet, Ice]),
    ];

    public static OrderedList<int, StyleRecord> DefineStyles()
    {
        OrderedList<int, StyleRecord> styles = [];
        foreach (var (key, row) in Rows.Index())
        {
            // Art stands in for the name, so Punk's helmet prefab is "PankHelmet"; MapHelmet goes
            // before both and gives Agent "BeachHelmet".
            var art = row.Art ?? row.Name;
            styles[key] = new(Lang.Get($"Style:Name:{row.Name}"), art)
            {
                LevelsPrefabName = $"{row.MapHelmet ?? art}Helmet",
                Order = row.Order,
                Price = row.Price,
                Locked = key != Main,
                GroupPresetIDs = new(
                    PartGroup.All.Select((name, group) => KeyValuePair.Create(name, Offered(key, group)))
                ),
                SelectedPresetIndices = row.Colors,
                Boosts = row.Boosts ?? [],
                HasTireDecal = row.Tires,
                DecalSpriteName = key == Gold ? "Bike_decal" : "Bike_decal_c2",
            };
        }
        return styles;
    }

    /// <summary>
    /// Gives the preset keys on offer: style 3, group 1 gets 410 to 415, and rims get 0 to 8. The
    /// Gold cases stand first because the later patterns match Gold too.
    /// </summary>
    private static int[] Offered(int style, int group) =>
        (style, PartGroup.All[group]) switch
        {
            (Gold, PartGroup.Rims) => [PresetLineupManager.GoldRims],
            (Gold, _) => [PresetLineupManager.KeyOf(style, group, 0)],
            (_, PartGroup.Rims) => [.. Enumerable.Range(0, PresetColors.Rims.Length)],
            _ => [.. Enumerable.Range(PresetLineupManager.KeyOf(style, group, 0), PresetColors.Words.Length)],
        };
}
