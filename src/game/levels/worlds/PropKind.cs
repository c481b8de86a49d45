namespace Drovanite.Game.Levels;

/// <summary>A size of scenery that every world draws in a few variants, named "Tall1", "Tall2" and so on.</summary>
/// <param name="Foot">The width that must rest on the ground.</param>
/// <param name="Height">The headroom that it needs.</param>
public sealed record PropKind(string Name, int Variants, float Foot, float Height, int SortingOrder)
{
    public static readonly PropKind Tall = new(nameof(Tall), 4, 1.4f, 8.5f, -64);
    public static readonly PropKind Landmark = new(nameof(Landmark), 2, 6.5f, 6.5f, -60);
    public static readonly PropKind Medium = new(nameof(Medium), 4, 3.4f, 3, -56);
    public static readonly PropKind Small = new(nameof(Small), 4, 1.2f, 1.4f, -52);

    /// <summary>Lies in the ground, around its pivot; its foot is its diameter.</summary>
    public static readonly PropKind Buried = new(nameof(Buried), 4, 3.6f, 0, WorldOrder.Ground + 1);

    public static readonly IReadOnlyList<PropKind> All = [Tall, Landmark, Medium, Small, Buried];

    public IEnumerable<string> Names => Enumerable.Range(1, Variants).Select(Variant);

    public string Variant(int number) => Name + number.ToText();
}
