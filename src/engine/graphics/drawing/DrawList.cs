using System.Runtime.InteropServices;

namespace Drovanite.Engine.Graphics;

/// <summary>
/// One picture as batches of triangles, back to front, in pixels from the bottom left corner.
/// What lies outside the clip rectangle is dropped as it is added.
/// </summary>
public sealed partial class DrawList
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<ModelDraw> models = [];
    private readonly List<Batch> batches = [];
    private readonly Stack<Rect> outerClips = [];

    public DrawList() => Reset(Display.Size, Color.Black);

    public Vector2 Size { get; private set; }
    public Color Background { get; private set; }
    public Rect Clip { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<ModelDraw> Models => CollectionsMarshal.AsSpan(models);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Reset(Vector2 size, Color background)
    {
        (Size, Background, Clip) = (size, background, new Rect(Vector2.Zero, size));
        vertices.Clear();
        indices.Clear();
        models.Clear();
        batches.Clear();
        outerClips.Clear();
        shownQuads.Clear();
        shownParts.Clear();
    }

    public void PushClip(Rect pixels)
    {
        outerClips.Push(Clip);
        Clip = Clip.Intersect(pixels);
    }

    public void PopClip() => Clip = outerClips.Pop();

    public void AddTriangles(Texture texture, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles)
    {
        var firstVertex = vertices.Count;
        var firstIndex = indices.Count;
        var opaque = texture.IsOpaque;
        var share = 0f;
        var pixels = 0f;
        var sharpest = float.PositiveInfinity;
        var texels = new Vector2(texture.Width, texture.Height);
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            ref readonly var a = ref corners[triangles[i]];
            ref readonly var b = ref corners[triangles[i + 1]];
            ref readonly var c = ref corners[triangles[i + 2]];
            if ((a.Rgba | b.Rgba | c.Rgba) == 0 || IsClipped(a.Position, b.Position, c.Position))
                continue;

            if (texture.IsAtlas)
                sharpest = Math.Min(sharpest, TexelStep(a, b, c, texels));
            else
                (share, pixels) = (share + Area(a.Uv, b.Uv, c.Uv), pixels + Area(a.Position, b.Position, c.Position));
            opaque = opaque && a.IsOpaque && b.IsOpaque && c.IsOpaque;
            indices.Add(firstVertex + triangles[i]);
            indices.Add(firstVertex + triangles[i + 1]);
            indices.Add(firstVertex + triangles[i + 2]);
        }

        if (indices.Count == firstIndex)
            return;
        vertices.AddRange(corners);
        Append(
            new Batch(texture, Clip, firstIndex, indices.Count - firstIndex)
            {
                IsOpaque = opaque,
                Level = texture.IsAtlas ? texture.LevelAt(MathF.Sqrt(sharpest)) : texture.LevelFor(share, pixels),
            }
        );
    }

    /// <summary>Where the triangles of a stretch of the indices lie; empty for none.</summary>
    public Rect BoundsOf(int start, int end)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var corner in Indices[start..end])
        {
            var position = vertices[corner].Position;
            (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
        }
        return min.X <= max.X ? Rect.FromEdges(min.X, min.Y, max.X, max.Y) : default;
    }

    private void AddModel(in ModelDraw model)
    {
        if (Clip.IsEmpty || model.Color.A <= 0 || !model.Mesh.BoundsUnder(model.ToPixels).Overlaps(Clip))
            return;

        models.Add(model);
        Append(new Batch(null, Clip, models.Count - 1, 1));
    }

    private void Append(Batch batch)
    {
        var all = CollectionsMarshal.AsSpan(batches);
        if (all is [.., var last] && last.Texture == batch.Texture && last.Clip == batch.Clip)
            all[^1] = last with
            {
                Count = last.Count + batch.Count,
                IsOpaque = last.IsOpaque && batch.IsOpaque,
                Level = Math.Min(last.Level, batch.Level),
            };
        else
            batches.Add(batch);
    }

    private bool IsClipped(Vector2 a, Vector2 b, Vector2 c)
    {
        var min = Vector2.MinNative(a, Vector2.MinNative(b, c));
        var max = Vector2.MaxNative(a, Vector2.MaxNative(b, c));
        return max.X <= Clip.Left || min.X >= Clip.Right || max.Y <= Clip.Bottom || min.Y >= Clip.Top;
    }

    /// <summary>
    /// The square of the most texels that one pixel's step across the screen passes over in the triangle along either
    /// texture axis, the least that a card may take to choose a level: a nine-slice's middle, stretched one way and
    /// squeezed the other, samples only the smaller levels. The length of the step, which cards may take instead, is up
    /// to half a level more where the sprite is turned.
    /// </summary>
    private static float TexelStep(in Vertex a, in Vertex b, in Vertex c, Vector2 texels)
    {
        var (across1, across2) = (b.Position - a.Position, c.Position - a.Position);
        var (along1, along2) = ((b.Uv - a.Uv) * texels, (c.Uv - a.Uv) * texels);
        var det = Vector2.Cross(across1, across2);
        if (det == 0)
            return float.PositiveInfinity;

        var perX = (along1 * across2.Y - along2 * across1.Y) / det;
        var perY = (along2 * across1.X - along1 * across2.X) / det;
        var most = Vector2.Max(Vector2.Abs(perX), Vector2.Abs(perY));
        var step = Math.Max(most.X, most.Y);
        return step * step;
    }

    private static float Area(Vector2 a, Vector2 b, Vector2 c) => Math.Abs(Vector2.Cross(b - a, c - a)) / 2;
}
