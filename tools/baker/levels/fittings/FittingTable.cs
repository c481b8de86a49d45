/*
 * Maps the word of a statement to the method that places it, so a new kind of fitting needs only
 * an entry here. Each entry gets the draft and the fitting, and reads its own numbers and options
 * from the statement while it places.
 */
namespace Drovanite.Baker.Levels;

/// <summary>Everything that can be put on a piece, by its word in the source.</summary>
public static class FittingTable
{
    private static readonly Dictionary<string, Action<Draft, Fitting>> ByWord = new()
    {
        ["coins"] = CoinTrail.Place,
        ["ring"] = Pickups.Ring,
        ["bigcoin"] = (level, f) => Pickups.Place(level, f, Pickups.BigCoin),
        ["helmet"] = Pickups.Helmet,
        ["crate"] = Pickups.Crate,
        ["boost"] = Pickups.Boost,
        ["spring"] = Hazards.Spring,
        ["plank"] = Hazards.Plank,
        ["dynamite"] = Hazards.Dynamite,
        ["mine"] = Hazards.Mine,
        ["glass"] = (level, f) => Hazards.Pane(level, f, "Glass"),
        ["icewall"] = (level, f) => Hazards.Pane(level, f, "IceWall"),
        ["spikes"] = Hazards.Spikes,
        ["wind"] = Hazards.Wind,
        ["boulder"] = Scenery.Boulder,
        ["puddle"] = Scenery.Puddle,
        ["leaves"] = Scenery.Leaves,
        ["birds"] = Scenery.Birds,
        ["sign"] = Scenery.Sign,
        ["prop"] = Scenery.Prop,
        ["checkpoint"] = Zones.PlaceCheckpoint,
        ["sound"] = Zones.Sound,
        ["slowmo"] = Zones.SlowMotion,
        ["stunt"] = (level, f) => level.PlaceZone("StuntZone", f.Area(height: 50, up: 1)),
        ["tutorial"] = Zones.Tutorial,
        ["speed"] = (_, f) => SpeedLimit.Of(f),
    };

    public static bool Knows(string word) => ByWord.ContainsKey(word);

    public static void Place(Draft level, Fitting fitting)
    {
        // An unknown word throws KeyNotFoundException here, so callers have to ask Knows first.
        ByWord[fitting.Statement.Word](level, fitting);
        // Has to come after the placing, since an option counts as read only once the entry has
        // asked for it.
        fitting.Statement.RejectUnread();
    }
}
