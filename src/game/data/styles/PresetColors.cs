/*
 * Holds the paints as text, from which PresetLineupManager.DefinePresets builds the preset table.
 * In a row of Styles, " | " parts helmet, body and bike, and single spaces part the slots of one
 * group; a doubled space would give an empty slot that Convert.ToInt32 refuses. The number of
 * slots depends on the style: Main's body has four and Beach's two. Position carries the meaning,
 * because keys are computed from the places of style, group and colour, so reordering entries
 * changes which paint a key stands for.
 */
namespace Drovanite.Game.Data;

/// <summary>The paints on offer, as hexadecimal RGB values in slot order.</summary>
internal static class PresetColors
{
    /// <summary>
    /// DefinePresets uses this one paint of two equal slots for the helmet, body and bike of the
    /// Gold style, under the keys 1000, 1010 and 1020. Gold has no entry in Styles, whose nine
    /// entries take the style keys 0 to 8.
    /// </summary>
    public const string Gold = "D69F10 D69F10";

    /// <summary>
    /// The place of a word is both the colour digit of PresetLineupManager.KeyOf and the index of
    /// its row in each style. Red is 4, so the Tourist's red body (style 3, group 1) has the key
    /// 100 * 4 + 10 * 1 + 4 = 414 and takes the middle part of the fifth row, "DB2021 330F05". A
    /// further word needs a further row in each style, or the lookup runs out of range; past ten
    /// words the keys of one group would run into the next.
    /// </summary>
    public static readonly string[] Words = ["Black", "Yellow", "White", "Blue", "Red", "Green"];

    /// <summary>
    /// A rim's place here is its preset key, 0 to 8, and each has a single slot.
    /// PresetLineupManager.GoldRims is 7, so "Gold" must stay eighth. The first six names match
    /// Words in order, but this list is walked on its own and may be longer.
    /// </summary>
    public static readonly (string Word, string Slots)[] Rims =
    [
        ("Black", "000000"),
        ("Yellow", "FFE400"),
        ("White", "FFFFFF"),
        ("Blue", "31A1F6"),
        ("Red", "FF1C11"),
        ("Green", "6CFA04"),
        ("Silver", "C8C8C8"),
        ("Gold", "E8AD14"),
        ("Purple", "8828D1"),
    ];

    /// <summary>For each style in key order, one "helmet | body | bike" row for each of the <see cref="Words"/>.</summary>
    public static readonly (string Name, string[] Rows)[] Styles =
    [
        (
            "Main",
            [
                "282828 F4160A FFFFFF | 222222 F11105 FFFFFF FFDF0D | 232323 555555",
                "FFC800 050505 ECECEC | FFC800 0F0F0F FFFFFF FFC800 | FCD602 E87903",
                "F0F0F0 050505 ECECEC | F0F0F0 080808 242424 E6E6E6 | FAFAFA A5A5A5",
                "0481E2 FEFEFE ECECEC | 0481E2 EEEEEE FFFFFF 000000 | 0481E2 F5F5F5",
                "FD1D11 FEFDF9 ECECEC | F8271B EEEEEE FFFFFF FFDF0D | EE150C FBBD01",
                "AEED29 FFFFFF AEED29 | AEED29 6A16D6 FFFFFF FFFFFF | 9FE43E FFFFFF",
            ]
        ),
        (
            "Beach",
            [
                "0F0F0F F20D0D | 080808 C42800 | 1F1F1F F20D0D",
                "FFCE0B 080808 | FFD100 322D2C | FFDF0B 080808",
                "FFFFFF 111111 | FFFFFF FFFDFD | F4F4F4 111111",
                "0079D7 FFFFFF | 0481E2 FFFDFD | 0481E2 FFFFFF",
                "FE2F0D FFFFFF | F91D11 FFFDFD | FB311B FFFFFF",
                "B0FC10 6D0FB4 | B0FC10 7940E0 | B0FC10 6D0FB4",
            ]
        ),
        (
            "Agent",
            [
                "2D2D2D 000000 D2D2D2 | 0A0A0A FFFFFF 000000 FFFFFF 1A1A1A | 1B1B1B D69F10",
                "FFCE0B FEFCB9 F4F4F4 | FFD100 0A0A0A 000000 0A0A0A FFFFFF | FFCE0B 0A0A0A",
                "FFFFFF FFFFFF F4F4F4 | FFFFFF FFFFFF 000000 0A0A0A 1A1A1A | FFFFFF 252525",
                "0481E2 FFFFFF F4F4F4 | 0481E2 FFFFFF FFFFFF FFFFFF 0481E2 | 0481E2 FAFAFA",
                "FE2F0D B00F0A F4F4F4 | FB311B FFFFFF 000000 FFFFFF 1A1A1A | E91F0D FAFAFA",
                "B0FC10 7DDB03 F4F4F4 | B0FC10 FFFFFF FFFFFF 7F43ED FFFFFF | B0FC10 8942CF",
            ]
        ),
        (
            "Tourist",
            [
                "262626 B1B1B1 D2D2D2 | 555555 FF280B | 212121 FF280B",
                "EE9E03 FFDE00 FDF6D2 | FFD200 323232 | FFD200 050505",
                "F4F4F4 878787 FAFAFA | F4F4F4 383838 | EDEDED 1F1F1F",
                "0481E2 ECF7FF ECECEC | 0481E2 3A4EE3 | 0481E2 FFFFFF",
                "C12100 FEF7F3 FEF7F3 | DB2021 330F05 | DB2114 FFFFFF",
                "94F517 7E39C4 FAFAFA | 94F517 7040C8 | 94F517 FFFFFF",
            ]
        ),
        (
            "Hipster",
            [
                "3C3C3C F0F0F0 | 666666 303030 | 0A0A0A E9E9E9",
                "FFEA00 FEFCF1 | FFEA00 FDA52E | FFD800 232323",
                "E9E9E9 FAFAFA | FFFFFF FFFFFF | F0F0F0 383838",
                "0481E2 ECECEC | 0481E2 FFFFFF | 0481E2 FFFFFF",
                "FF2A1D F5F5F5 | FF1B20 FFFFFF | DD231A FFFFFF",
                "BBFF04 F5F5F5 | BBFF04 855BE7 | AAF200 6F42D8",
            ]
        ),
        (
            "Racer",
            [
                "252525 6C6C6C 969696 | 282828 FF1E07 F5F5F5 | 202020 FF1E07",
                "FFEA00 979796 A8A8A8 | FFEA00 242424 A8A8A8 | FEE903 191918",
                "FFFFFF 323232 323232 | FFFFFF 282828 323232 | F6F6F6 212121",
                "0481E2 B7C1FC 86DBFE | 0481E2 FFFFFF 86DBFE | 0481E2 FEFEFE",
                "FF280B B10008 B10008 | FF280B FFFFFF A30401 | E61D18 FEFEFE",
                "95F100 02CD15 02CD15 | ADF400 6D34AE 02CD15 | A3F400 610F91",
            ]
        ),
        (
            "Astro",
            [
                "252525 E73928 | 282828 E5271A | 232323 A51203",
                "FFC800 050505 | FFC800 2D2B2B | FFC800 FAF6DA",
                "FFFFFF C8C8C8 | FFFFFF C8C8C8 | F6F6F6 AAAAAA",
                "2597EF ECECEC | 0481E2 F1F1F1 | 0481E2 BBE3F5",
                "FC281E FFFFFF | FC281E F5F5F5 | DE231B FFDFDC",
                "A6FF0A 8544D8 | A6FF0A 7232C4 | A6FF0A FAFAFA",
            ]
        ),
        (
            "Robot",
            [
                "0F0F0F F11616 | 222222 E42C22 | 1F1F1F E42020",
                "FFC800 000000 | FFC800 050505 | F0C800 000000",
                "FFFFFF 050505 | F0F0F0 2D2B2B | FAFAFA 050505",
                "036FC3 FEFEFE | 0481E2 EEEEEE | 0481E2 FEFEFE",
                "FA2A15 FEFDF9 | FA2A15 EEEEEE | DE231B FEFDF9",
                "B0FC11 7232C4 | B0FC11 7232C4 | B0FC11 7232C4",
            ]
        ),
        (
            "Punk",
            [
                "2D2D2D 2D2D2D | 303030 343434 | 1F1F1F F0F0F0",
                "FFD200 323232 | FFD200 2D2B2B | F0C800 2D2D2D",
                "FFFFFF FFFFFF | FFFFFF 2D2B2B | FAFAFA 1E1E1E",
                "0481E2 FFFFFF | 0481E2 EEEEEE | 0481E2 F0F0F0",
                "FF2818 323232 | ED261B EEEEEE | DE231B F0F0F0",
                "A0F319 7232C4 | AEED29 7232C4 | 9FE43E F0F0F0",
            ]
        ),
    ];
}
