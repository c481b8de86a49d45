namespace Drovanite.Engine.Graphics;

/// <summary>A named picture: a region of a texture with a size and a pivot. By default the whole texture.</summary>
public sealed class Sprite(Texture texture)
{
    public const float DefaultUnit = 100;

    /// <summary>A white square of one world unit.</summary>
    public static Sprite White { get; } = new(Texture.White) { Name = nameof(White), Size = new(DefaultUnit) };

    public Texture Texture { get; } = texture;
    public string Name { get; init; } = "";

    /// <summary>Where it lies in the texture, from 0 to 1 and measured from the top row.</summary>
    public Rect Region { get; init; } = Rect.Unit;

    /// <summary>In drawing pixels, however densely it was baked.</summary>
    public Vector2 Size { get; init; } = new(texture.Width, texture.Height);

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>Drawing pixels per world unit.</summary>
    public float Unit { get; init; } = DefaultUnit;

    public Slice Slice { get; init; }

    /// <summary>
    /// For each of a number of equal columns, left to right, the runs of height in which it can show anything at the
    /// larger levels, bottom up, from 0 at its bottom to 1 at its top. Empty when it fills its rectangle, or nearly.
    /// </summary>
    public Vector2[][] Columns { get; init; } = [];

    /// <summary>What it covers around its pivot, in world units.</summary>
    public Rect LocalRect => new(-Pivot * Size / Unit, Size / Unit);

    /// <summary>The texture coordinate of a point given like <see cref="Pivot"/>.</summary>
    public Vector2 Uv(Vector2 fraction) => Region.Min + new Vector2(fraction.X, 1 - fraction.Y) * Region.Size;

    public override string ToString() => Name;
}
