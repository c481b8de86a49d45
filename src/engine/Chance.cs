namespace Drovanite.Engine;

/// <summary>Seeded randomness, in two streams so that what is merely drawn or heard never shifts an outcome.</summary>
public static class Chance
{
    /// <summary>For what the player gains or loses by: prizes, opponents, offers.</summary>
    public static Random Rules { get; private set; } = new(0);

    /// <summary>For particles, sound variants and other decoration.</summary>
    public static Random Cosmetic { get; private set; } = new(1);

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    internal static void Seed(int seed)
    {
        Rules = new Random(seed);
        Cosmetic = new Random(~seed);
    }
}
