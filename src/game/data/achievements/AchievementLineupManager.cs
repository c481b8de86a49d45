/*
 * Holds the fixed catalogue of achievement families and turns it into the table of records that
 * carries the player's progress. The catalogue is the source for both the codenames, which are
 * derived once from each tier's position, and the records, which are built anew on each call. Text
 * is looked up while the records are built, so a record keeps the wording of the language in force
 * at that moment. The unclaimed count works on whatever table the caller passes in, as no progress
 * is stored here.
 */
namespace Drovanite.Game.Data;

/// <summary>Builds the achievement table. A family's second and third tiers add "__2" and "__3" to its key.</summary>
public static class AchievementLineupManager
{
    /// <summary>
    /// Serves as the family's key and as the test that sets the multiplayer flag on its records, so
    /// the two cannot drift apart.
    /// </summary>
    private const string MultiplayerFamily = "mp_game";

    /// <summary>A tier without a text of its own repeats that of the tier before.</summary>
    private readonly record struct Tier(float Target, int Coins, int Points, string? Text = null);

    /// <summary>
    /// Must stay above Codenames, because static initializers run from top to bottom and that one
    /// reads this table. A tier's place decides its key: inserting one in front of "jumps__2" would
    /// shift the later keys. The first tier of a family needs a text, since it has none to inherit.
    /// </summary>
    private static readonly OrderedDictionary<string, Tier[]> Families = new()
    {
        ["jumps"] = [new(15, 100, 5, "Jump |param| times"), new(150, 150, 10), new(250, 250, 20)],
        ["airtime"] =
        [
            new(60, 100, 5, "Fly for 1 minute"),
            new(300, 150, 10, "Fly for |param| minutes"),
            new(900, 250, 15),
        ],
        ["distance"] = [new(100, 100, 5, "Drive |param| meters"), new(2500, 150, 10), new(5000, 250, 15)],
        ["wheelie_back"] =
        [
            new(50, 100, 5, "Drive |param| meters on back wheel"),
            new(250, 150, 10),
            new(1000, 250, 15),
        ],
        ["wheelie_front"] =
        [
            new(50, 100, 5, "Drive |param| meters on front wheel"),
            new(150, 150, 10),
            new(250, 250, 15),
        ],
        ["backflips"] = [new(1, 100, 5, "Do a backflip"), new(10, 150, 10, "Do |param| backflips"), new(35, 250, 15)],
        ["frontflips"] = [new(1, 100, 5, "Do a frontflip"), new(5, 150, 10, "Do |param| frontflips"), new(20, 250, 15)],
        ["diamond_eggs"] = [new(3, 100, 10, "Collect |param| golden helmets"), new(7, 250, 15), new(15, 500, 25)],
        ["crash"] = [new(15, 100, 10, "Crash |param| times"), new(25, 150, 15), new(50, 250, 25)],
        ["drown"] = [new(1, 100, 5, "Drown 1 time"), new(5, 150, 10, "Drown |param| times"), new(15, 250, 15)],
        ["finish"] = [new(30, 100, 10, "Finish |param| times"), new(50, 150, 15), new(70, 250, 25)],
        ["finish_unq"] =
        [
            new(10, 100, 5, "Finish |param| tracks"),
            new(25, 150, 10, "Finished |param| tracks"),
            new(85, 500, 25),
        ],
        ["finish_long"] = [new(1, 100, 5, "Complete 1 challenge"), new(3, 500, 25, "Complete all challenges")],
        ["finish_bonus"] = [new(1, 100, 5, "Finish 1 bonus level"), new(5, 500, 25, "Finish all bonus levels")],
        ["money"] = [new(5000, 100, 10, "Earn |param| coins"), new(10_000, 150, 15), new(20_000, 500, 25)],
        ["stars"] = [new(50, 100, 10, "Get |param| stars"), new(125, 150, 15), new(255, 500, 25, "Get all stars")],
        ["wheelie_level"] =
        [
            new(1, 100, 5, "Complete any level on back wheel"),
            new(1, 150, 10, "Complete LVL 1 on back wheel"),
            new(1, 250, 15, "Complete LVL 63 on back wheel"),
        ],
        ["garage_color"] = [new(1, 100, 5, "Change bike color")],
        ["garage_upgrade"] = [new(1, 100, 5, "Upgrade bike")],
        ["boost_tried"] = [new(1, 100, 5, "Use boost once")],
        ["boost_earned"] = [new(1, 100, 5, "Produce boost")],
        [MultiplayerFamily] = [new(5, 100, 5, "Race |param| times in league"), new(25, 150, 10), new(100, 500, 25)],
    };

    // Put together once, because some families are reported to in every physics step.
    private static readonly Dictionary<string, string[]> Codenames = Families.ToDictionary(
        family => family.Key,
        family => family.Value.Select((_, tier) => tier == 0 ? family.Key : $"{family.Key}__{tier + 1}").ToArray()
    );

    /// <summary>The codenames of a family's tiers; for any other key, just that key.</summary>
    public static string[] TiersOf(string family) => Codenames.GetValueOrDefault(family) ?? [family];

    public static OrderedList<string, AchievementRecord> DefineAchievements()
    {
        OrderedList<string, AchievementRecord> achievements = [];
        foreach (var (family, tiers) in Families)
        {
            string? text = null;
            // Both sequences come from the same tier array, so they have equal length and Zip
            // drops nothing: "jumps" pairs with 15, "jumps__2" with 150, "jumps__3" with 250.
            foreach (var (codename, tier) in TiersOf(family).Zip(tiers))
            {
                text = tier.Text ?? text;
                // The lookup comes before the number goes in, so tiers that share a text share one
                // translation key. With the text unchanged by translation, the second tier of
                // "jumps" reads "Jump 150 times".
                var name = Lang.Get($"Achievement:Name:{text}").Replace("|param|", tier.Target.ToText());
                achievements[codename] = new(name, tier.Target, tier.Coins, tier.Points, family == MultiplayerFamily);
            }
        }
        return achievements;
    }

    /// <summary>
    /// Tiers count singly, so a family with two tiers done and neither claimed adds two; an empty
    /// table gives zero.
    /// </summary>
    public static int CountUnclaimedAchievements(OrderedList<string, AchievementRecord> achievements)
    {
        var count = 0;
        foreach (var (_, tier) in achievements)
            count += tier.CanBeClaimed ? 1 : 0;
        return count;
    }
}
