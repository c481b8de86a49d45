namespace Drovanite.Game.Data;

/// <summary>Builds the boost table.</summary>
public static class BoostLineupManager
{
    public const string Ice = "ice";
    public const string Magnet = "magnet";
    public const string Invincibility = "invincibility";
    public const string Fuel = "fuel";

    /// <summary>The boost keys by id. A boost's id is also the value of the upgrade that speeds its production.</summary>
    public static readonly string[] BoostNames = [Ice, Magnet, Invincibility, Fuel];

    private static readonly string[] TextKeys = ["Ice", "Magnet", "Invincibility", "Super fuel"];

    public static OrderedList<string, BoostRecord> DefineBoosts()
    {
        OrderedList<string, BoostRecord> boosts = [];
        foreach (var (id, text) in TextKeys.Index())
            boosts[BoostNames[id]] = new(id, Lang.Get($"Boost:Name:{text}"), Lang.Get($"Boost:Description:{text}"));
        return boosts;
    }
}
