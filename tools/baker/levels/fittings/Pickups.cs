/*
 * Places coins, crates, boosts and the helmet, and keeps them out of the ground and off each
 * other. PlaceCoin silently skips a bad spot, since coins come in rows, while Place throws for a
 * single pickup and clears coins already around it. InTheAir finds the position for both kinds of
 * caller, and for mines too.
 */
namespace Drovanite.Baker.Levels;

/// <summary>Places what the bike collects.</summary>
public static class Pickups
{
    public const string Coin = "Coin";
    public const string BigCoin = "CoinX2";

    private const string GoldenHelmet = "DiamondEgg";
    private const float CoinRadius = 0.6f;
    private const float Hover = 1.5f;

    /// <summary>
    /// Every boost name gets its own crate template with a usual count of 2; the entries below add
    /// to these.
    /// </summary>
    private static readonly Dictionary<string, (string Template, int Count)> Crates = new(
        BoostLineupManager.BoostNames.ToDictionary(boost => boost, boost => ($"Boost_{boost}_crate", 2))
    )
    {
        ["coins"] = ("CoinCrate", 50),
        ["treasure"] = ("CoinCrateOnce", 500),
    };

    /// <summary>Leaves out a coin that would lie in the ground or on another pickup.</summary>
    public static void PlaceCoin(Draft level, Vector2 position)
    {
        // Placements with an area are zones, which may overlap coins. The limit is 1.2, two coin
        // radii.
        bool Crowds(Placement other) =>
            other.Area is null && Vector2.Distance(other.Position, position) < 2 * CoinRadius;
        if (level.Terrain.IsClear(position, CoinRadius) && !level.Placements.Any(Crowds))
            level.Place(Coin, position);
    }

    public static JsonMap Place(Draft level, Fitting f, string template)
    {
        var position = InTheAir(level, f, Hover);
        if (!level.Terrain.IsClear(position, 0.8f))
            throw f.Statement.Error("would lie in the ground: change 'up' or 'at'");
        // Coins placed earlier give way here; coins placed later are held off by PlaceCoin.
        level.RemoveCoinsAround(position, 2);
        return level.Place(template, position);
    }

    /// <summary>The point "up" above the piece at "at", or with "line" above the ride line there.</summary>
    public static Vector2 InTheAir(Draft level, Fitting f, float defaultUp)
    {
        var (x, up) = (f.X(), f.Statement.Option("up"));
        if (!f.Statement.Flag("line"))
            return new Vector2(x, f.BaseAt(x) + (up ?? defaultUp));
        // Takes the first point in ride order at or past x, without interpolating, or the last
        // point if none gets that far. "up" then defaults to 0, not to defaultUp.
        var passing = level.Line.Points.FirstOrDefault(point => point.Position.X >= x, level.Line.Points[^1]);
        return passing.Position + new Vector2(0, up ?? 0);
    }

    public static void Ring(Draft level, Fitting f)
    {
        var count = f.Statement.Count(0, "a number of coins", 60, 8);
        // Eight coins get a radius of 2, which leaves about 1.5 between neighbours, more than the
        // 1.2 at which PlaceCoin drops one.
        var radius = f.Statement.Number(1, "a radius", 1, 30, MathF.Max(1.2f, count * 0.25f));
        // Puts the ring's lowest point one bike radius above the base unless "up" says otherwise.
        var centre = InTheAir(level, f, radius + PointBike.Radius);
        for (var i = 0; i < count; i++)
            PlaceCoin(level, centre + Maths.Direction(-90 + 360f * i / count) * radius);
    }

    public static void Helmet(Draft level, Fitting f)
    {
        if (level.Count(GoldenHelmet) > 0)
            throw f.Statement.Error("a level has one golden helmet at most");
        Place(level, f, GoldenHelmet);
    }

    public static void Crate(Draft level, Fitting f)
    {
        var (template, usual) = Crates[f.Statement.Choice(Crates.Keys)];
        Place(level, f, template)
            .Script(
                nameof(PSCrate),
                new() { ["count"] = f.Statement.Count(0, "a count", LevelLimits.MaxCrateCount, usual) }
            );
    }

    public static void Boost(Draft level, Fitting f) =>
        Place(level, f, "Boost_" + f.Statement.Choice([.. BoostLineupManager.BoostNames]));
}
