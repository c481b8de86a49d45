using System.Runtime.InteropServices;

namespace Drovanite.Desktop;

/// <summary>What a draw list would change of the picture on the screen.</summary>
internal enum PictureChange
{
    None,

    /// <summary>Only the pixels in <see cref="PictureMemory.Areas"/>.</summary>
    Areas,
    Whole,
}

/// <summary>
/// What the picture on the screen was drawn from, so that a list that would draw it again is not sent, and one that
/// moves a few triangles has only their pixels drawn again: a picture that does not change then costs neither the card
/// nor the driver anything, and one with a small animation little more. It compares all that the renderer reads, the
/// versions of the textures and meshes too, and not what the scene might be expected to show.
/// </summary>
internal sealed class PictureMemory
{
    // Past these, drawing the whole picture costs less than drawing areas of it and copying it to the screen.
    private const float MostAreaShare = 0.4f;
    private const int MostAreas = 6;

    // Two areas are drawn as one where that adds fewer pixels than this, which a pass over the batches costs about.
    private const float PassPixels = 64 * 64;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<(Batch Batch, int Version)> batches = [];
    private readonly List<Model> models = [];
    private readonly List<Rect> areas = [];
    private Frame frame;
    private bool isKnown;

    /// <summary>After <see cref="PictureChange.Areas"/>, the pixels to draw again, rounded out to whole pixels.</summary>
    public ReadOnlySpan<Rect> Areas => CollectionsMarshal.AsSpan(areas);

    /// <summary>
    /// What the list would change of the picture that was remembered last. When it would change any of it, the list is
    /// remembered in its place.
    /// </summary>
    public PictureChange Compare(DrawList list)
    {
        areas.Clear();
        var change = isKnown ? Difference(list) : PictureChange.Whole;
        if (change != PictureChange.None)
            Remember(list);
        return change;
    }

    /// <summary>After this, the next list is drawn whatever it holds: the screen has lost the picture, or may have.</summary>
    public void Forget() => isKnown = false;

    private PictureChange Difference(DrawList list)
    {
        if (!IsAlike(list))
            return PictureChange.Whole;
        if (IsSame(list))
            return PictureChange.None;
        if (!FindAreas(list))
            return PictureChange.Whole;
        if (areas.Count == 0)
            return PictureChange.None;
        return RoundOut(list.Size) ? PictureChange.Areas : PictureChange.Whole;
    }

    /// <summary>
    /// Whether the list draws batches of the same textures, clips and levels, in the same order and with the same
    /// models, however many triangles each now has and wherever they lie.
    /// </summary>
    private bool IsAlike(DrawList list)
    {
        if (frame != FrameOf(list) || batches.Count != list.Batches.Length || models.Count != list.Models.Length)
            return false;

        var seenBatches = CollectionsMarshal.AsSpan(batches);
        for (int i = 0; i < seenBatches.Length; i++)
        {
            var (seen, version) = seenBatches[i];
            var batch = list.Batches[i];
            if (
                version != (batch.Texture?.Version ?? 0)
                || seen with { Start = batch.Start, Count = batch.Count } != batch
            )
                return false;
            if (batch.Texture is null && (seen.Start, seen.Count) != (batch.Start, batch.Count))
                return false;
        }

        var seenModels = CollectionsMarshal.AsSpan(models);
        for (int i = 0; i < seenModels.Length; i++)
        {
            if (seenModels[i] != new Model(list.Models[i]))
                return false;
        }
        return true;
    }

    /// <summary>Whether the list is the one remembered to the byte, which is stricter than floats' equality.</summary>
    private bool IsSame(DrawList list)
    {
        for (int i = 0; i < batches.Count; i++)
        {
            if (batches[i].Batch != list.Batches[i])
                return false;
        }
        return list.Indices.SequenceEqual(CollectionsMarshal.AsSpan(indices))
            && Bytes(list.Vertices).SequenceEqual(Bytes(CollectionsMarshal.AsSpan(vertices)));
    }

    /// <summary>
    /// Gathers the pixels of the triangles that differ, where they were and where they are, within their batch's clip:
    /// each batch's run between the triangles that it begins and ends with as before. False once the areas have grown
    /// so large that the whole picture is better drawn again, which a moving camera has at once.
    /// </summary>
    private bool FindAreas(DrawList list)
    {
        var mostPixels = MostAreaShare * list.Size.X * list.Size.Y;
        var now = new Triangles(list.Vertices, list.Indices);
        var then = new Triangles(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        for (int i = 0; i < batches.Count; i++)
        {
            var (seen, _) = batches[i];
            var batch = list.Batches[i];
            if (batch.Texture is null)
                continue;

            var (first, last) = (batch.Start / 3, (batch.Start + batch.Count) / 3);
            var (seenFirst, seenLast) = (seen.Start / 3, (seen.Start + seen.Count) / 3);
            var both = Math.Min(last - first, seenLast - seenFirst);
            var before = 0;
            while (before < both && now.Same(first + before, then, seenFirst + before))
                before++;
            var after = 0;
            while (after < both - before && now.Same(last - 1 - after, then, seenLast - 1 - after))
                after++;

            for (int triangle = first + before; triangle < last - after; triangle++)
                Add(now.Bounds(triangle).Intersect(batch.Clip));
            for (int triangle = seenFirst + before; triangle < seenLast - after; triangle++)
                Add(then.Bounds(triangle).Intersect(batch.Clip));

            var pixels = 0f;
            areas.ForEach(area => pixels += area.Width * area.Height);
            if (pixels > mostPixels)
                return false;
        }
        return true;
    }

    private void Add(Rect area)
    {
        // Also what is not a number: such a triangle is not drawn.
        if (!(area.Width > 0 && area.Height > 0))
            return;

        // A grown area may now be worth joining with others too.
        for (int i = 0; i < areas.Count; i++)
        {
            if (Pixels(area.Union(areas[i])) <= Pixels(area) + Pixels(areas[i]) + PassPixels)
            {
                area = area.Union(areas[i]);
                areas.RemoveAt(i);
                i = -1;
            }
        }
        areas.Add(area);
    }

    /// <summary>
    /// Rounds each area out to whole pixels, with one more for the rasterizer's rounding, within the screen. False when
    /// the whole picture is better drawn again.
    /// </summary>
    private bool RoundOut(Vector2 size)
    {
        if (areas.Count > MostAreas)
        {
            var all = areas[0];
            areas.ForEach(area => all = all.Union(area));
            areas.Clear();
            areas.Add(all);
        }

        var screen = new Rect(Vector2.Zero, size);
        var pixels = 0f;
        for (int i = 0; i < areas.Count; i++)
        {
            var min = new Vector2(MathF.Floor(areas[i].X), MathF.Floor(areas[i].Y)) - Vector2.One;
            var max = new Vector2(MathF.Ceiling(areas[i].Right), MathF.Ceiling(areas[i].Top)) + Vector2.One;
            areas[i] = new Rect(min, max - min).Intersect(screen);
            pixels += areas[i].Width * areas[i].Height;
        }
        return pixels <= MostAreaShare * size.X * size.Y;
    }

    private static float Pixels(Rect area) => area.Width * area.Height;

    private void Remember(DrawList list)
    {
        (frame, isKnown) = (FrameOf(list), true);
        vertices.Clear();
        vertices.AddRange(list.Vertices);
        indices.Clear();
        indices.AddRange(list.Indices);
        batches.Clear();
        foreach (var batch in list.Batches)
            batches.Add((batch, batch.Texture?.Version ?? 0));
        models.Clear();
        foreach (ref readonly var model in list.Models)
            models.Add(new Model(model));
    }

    // What else changes the picture: models are drawn sharper in high detail, and an unload may trade a texture's copy.
    private static Frame FrameOf(DrawList list) =>
        new(list.Size, list.Background, Display.Quality, Resources.UnloadRequests);

    private static ReadOnlySpan<byte> Bytes(ReadOnlySpan<Vertex> corners) => MemoryMarshal.AsBytes(corners);

    /// <summary>A list's triangles, counted in threes of its indices.</summary>
    private readonly ref struct Triangles(ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> order)
    {
        private readonly ReadOnlySpan<Vertex> corners = corners;
        private readonly ReadOnlySpan<int> order = order;

        public bool Same(int triangle, in Triangles other, int otherTriangle)
        {
            for (int i = 0; i < 3; i++)
            {
                var corner = corners.Slice(order[3 * triangle + i], 1);
                var otherCorner = other.corners.Slice(other.order[3 * otherTriangle + i], 1);
                if (!Bytes(corner).SequenceEqual(Bytes(otherCorner)))
                    return false;
            }
            return true;
        }

        public Rect Bounds(int triangle) =>
            Rect.Of(
                corners[order[3 * triangle]].Position,
                corners[order[3 * triangle + 1]].Position,
                corners[order[3 * triangle + 2]].Position
            );
    }

    private readonly record struct Frame(Vector2 Size, Color Background, Quality Quality, int UnloadRequests);

    /// <summary>A model as the renderer draws it: its material may change in place, and its mesh too.</summary>
    private readonly record struct Model(
        ModelDraw Draw,
        int MeshVersion,
        Shader Shader,
        Sprite? Sprite,
        float Gloss,
        int TextureVersion
    )
    {
        public Model(in ModelDraw draw)
            : this(
                draw,
                draw.Mesh.Version,
                draw.Material.Shader,
                draw.Material.Sprite,
                draw.Material.Gloss,
                draw.Material.Sprite?.Texture.Version ?? 0
            ) { }
    }
}
