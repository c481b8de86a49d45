namespace Drovanite.Engine.Graphics;

/// <summary>A range from which each particle draws its own value. Write a number, or a pair such as (1, 3).</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick() => Chance.Cosmetic.Between(Min, Max);
}
