using System.Runtime.InteropServices;

namespace Drovanite.Desktop;

/// <summary>
/// What the picture on the screen was drawn from, so that a list that would draw it again is not sent: a picture that
/// does not change then costs neither the card nor the driver anything. It compares all that the renderer reads, the
/// versions of the textures and meshes too, and not what the scene might be expected to show.
/// </summary>
internal sealed class PictureMemory
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<(Batch Batch, int Version)> batches = [];
    private readonly List<Model> models = [];
    private Frame frame;
    private bool isKnown;

    /// <summary>
    /// Whether the list would draw the picture that was remembered last. When it would not, it is remembered in its place.
    /// </summary>
    public bool Repeats(DrawList list)
    {
        if (isKnown && Matches(list))
            return true;

        Remember(list);
        return false;
    }

    /// <summary>After this, the next list is drawn whatever it holds: the screen has lost the picture, or may have.</summary>
    public void Forget() => isKnown = false;

    private bool Matches(DrawList list)
    {
        if (frame != FrameOf(list) || batches.Count != list.Batches.Length || models.Count != list.Models.Length)
            return false;

        // Compared as bytes, which is as fast as memory can be read and stricter than floats' equality.
        if (!Bytes(list.Vertices).SequenceEqual(Bytes(CollectionsMarshal.AsSpan(vertices))))
            return false;
        if (!list.Indices.SequenceEqual(CollectionsMarshal.AsSpan(indices)))
            return false;

        var seenBatches = CollectionsMarshal.AsSpan(batches);
        for (int i = 0; i < seenBatches.Length; i++)
        {
            var batch = list.Batches[i];
            if (seenBatches[i] != (batch, batch.Texture?.Version ?? 0))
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
