namespace Drovanite.Engine.Physics;

/// <summary>Which object layers touch each other. A layer that was never defined meets only itself.</summary>
public static class CollisionLayers
{
    private const int Count = 32;

    private static readonly uint[] partners = [.. Enumerable.Range(0, Count).Select(layer => 1u << layer)];

    /// <summary>Two layers meet if either one names the other.</summary>
    public static void Define(int layer, params ReadOnlySpan<int> meets)
    {
        partners[layer] = 0;
        foreach (var other in meets)
            partners[layer] |= 1u << other;
    }

    internal static bool Meet(int a, int b) => ((partners[a] >> b | partners[b] >> a) & 1) != 0;
}
