namespace Drovanite.Backend;

/// <summary>
/// How well a rival rides at a number of cups: slower than an easy ride on a stock bike at first, and in the end
/// nearly as fast as the best ride on a fully upgraded one.
/// </summary>
internal static class RivalPace
{
    /// <summary>The cups at which a rival matches the slowest and the fastest reference ride.</summary>
    private const double SlowestAt = 300;
    private const double FastestAt = 3000;

    /// <summary>How much longer than the slowest reference a rival without cups takes.</summary>
    private const double BeginnerSlack = 0.05;

    /// <summary>Up to this share is added to each time, so that even the best rival can be beaten.</summary>
    private const double Form = 0.04;

    public static RaceResult Ride(string track, ReferenceRide[] slowestFirst, int cups, Random dice)
    {
        var seconds = Seconds(slowestFirst, cups) * (1 + Form * (0.25 + 0.75 * dice.NextDouble()));
        return new RaceResult(track, RaceTime.Of(seconds), UpgradesAt(cups));
    }

    public static Upgrades UpgradesAt(int cups) =>
        Upgrades.All((int)Math.Round(Math.Clamp(cups / FastestAt, 0, 1) * Upgrades.MaxLevel));

    private static double Seconds(ReferenceRide[] rides, int cups)
    {
        if (cups < SlowestAt)
            return rides[0].Seconds * (1 + BeginnerSlack * (1 - cups / SlowestAt));

        var step = Math.Min(1, (cups - SlowestAt) / (FastestAt - SlowestAt)) * (rides.Length - 1);
        return double.Lerp(rides[(int)step].Seconds, rides[(int)Math.Ceiling(step)].Seconds, step % 1);
    }
}
