/*
 * Holds the fixed table of computer riders and the keys of their taunts. Riders are found by the
 * id that Rival derives from the nickname, so renaming one changes its id and old ids no longer
 * match. Taunts are drawn with the caller's dice. The table is handed out as the array itself, so
 * callers must leave it unchanged.
 */
using static Drovanite.Backend.Paint;
using static Drovanite.Backend.RiderStyle;

namespace Drovanite.Backend;

/// <summary>The computer riders who fill the league and the leaderboards and answer duels.</summary>
internal static class RivalRoster
{
    /// <summary>
    /// Rows run from fewest to most cups. On RivalPace's scale, 20 cups give about 1.047 times the
    /// slowest reference time, before form is added; 3210 and 3500 both reach the fastest ride.
    /// Bullion's Yellow leaves its presets alone, as Gold ignores paint there, but picks its
    /// portrait's colours.
    /// </summary>
    public static readonly Rival[] All =
    [
        new("Wobbles", 20, new(Tourist, Yellow), Circle.Friend),
        new("Sandy", 60, new(Beach, Red), Circle.Contact, JoinMinutes: 1),
        new("Pebble", 110, new(Main, Green)),
        new("Latte", 170, new(Hipster, Blue)),
        new("Sprocket", 240, new(Robot, White), Circle.Contact, JoinMinutes: 3),
        new("Fizz", 320, new(Punk, Green)),
        new("Dusty", 410, new(Main, Blue), Circle.Friend),
        new("Postcard", 510, new(Tourist, Red)),
        new("Breaker", 620, new(Beach, Blue)),
        new("Comet", 740, new(Astro, White), Circle.Contact, JoinMinutes: 10),
        new("Vinyl", 870, new(Hipster, Red), Circle.Contact, JoinMinutes: 30),
        new("Redline", 1010, new(Racer, Red), Circle.Friend),
        new("Hornet", 1160, new(Main, Yellow)),
        new("Riot", 1320, new(Punk, Red), Circle.Contact, JoinMinutes: 120),
        new("Cipher", 1490, new(Agent, White)),
        new("Piston", 1670, new(Robot, Yellow)),
        new("Apex", 1860, new(Racer, Blue), Circle.Contact, JoinMinutes: 600),
        new("Orbit", 2060, new(Astro, Red)),
        new("Static", 2270, new(Punk, Blue)),
        new("Viper", 2490, new(Racer, Green)),
        new("Nova", 2720, new(Astro, Blue)),
        new("Midnight", 2960, new(Agent, Black)),
        new("Overclock", 3210, new(Robot, Red)),
        new("Bullion", 3500, new(Gold, Yellow)),
    ];

    // Text keys, so that each player reads them in their own language.
    private static readonly string[] Taunts =
    [
        "MP:Taunt:Beep",
        "MP:Taunt:Bumps",
        "MP:Taunt:Human",
        "MP:Taunt:Circuits",
        "MP:Taunt:Landings",
        "MP:Taunt:Ghost",
    ];

    /// <summary>
    /// Matches the exact, lower-case id, such as "cpu-wobbles"; null means no rival has it.
    /// </summary>
    public static Rival? Find(string id) => Array.Find(All, rival => rival.Id == id);

    public static string Taunt(Random dice) => Taunts[dice.Next(Taunts.Length)];
}
