namespace Drovanite.Engine.Graphics;

/// <summary>A run of a draw list that is submitted in one go: flat triangles of one texture, or 3D models.</summary>
/// <param name="Texture">Null for models, which share one depth buffer.</param>
/// <param name="Start">The first of the list's indices, or the first of its models.</param>
public readonly record struct Batch(Texture? Texture, Rect Clip, int Start, int Count)
{
    /// <summary>Nothing shows through it, so it can be drawn without blending.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>The largest level of the texture that any of its triangles needs.</summary>
    public int Level { get; init; }
}
