using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Texture = Drovanite.Engine.Graphics.Texture;
using Xna = Microsoft.Xna.Framework;

namespace Drovanite.Desktop;

/// <summary>Submits the engine's draw lists to the graphics card.</summary>
internal sealed class ListRenderer : IDisposable
{
    // A group of models is shown as a picture on two triangles, and so is the background of an area.
    private const int StripCorners = 4;

    // MonoGame lets go of a texture on the card only at the second picture after its disposal, and the C library keeps
    // what is freed, the memory of a survey's textures among it, until it is trimmed.
    private const int PicturesBeforeTrim = 3;

    // What a frame may spend on preparing textures beside its picture. A large atlas alone takes longer.
    private static readonly TimeSpan preparingStep = TimeSpan.FromMilliseconds(4);

    private static readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0)
    );

    private readonly GraphicsDevice device;
    private readonly TextureStore textures;
    private readonly ModelStudio studio;
    private readonly BasicEffect effect;
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly TriangleStream stream;
    private readonly List<(Texture2D Picture, int FirstCorner)> modelPictures = [];
    private readonly Vertex[] triangle = new Vertex[3];
    private readonly Dictionary<Texture, int> sharpestLevels = [];
    private readonly List<Rect> modelPlaces = [];
    private readonly HiddenRows hidden = new();

    // The textures that a survey asked for and that are still to be loaded, each at its level, and how each is drawn.
    private readonly Queue<(Texture Texture, int Level, bool IsOpaque)> unprepared = new();
    private bool preparingAside;

    // Where each batch lies, while a picture is drawn in areas; empty while it is drawn whole, which draws every batch.
    private readonly List<Rect> bounds = [];
    private Vertex[] vertices = [];
    private int[] indices = [];
    private int unloadRequests = Resources.UnloadRequests;
    private int backgroundCorner;
    private int picturesBeforeTrim;

    public ListRenderer(GraphicsDevice device)
    {
        this.device = device;
        textures = new TextureStore(device);
        studio = new ModelStudio(device, textures);
        effect = new BasicEffect(device) { VertexColorEnabled = true };
        stream = new TriangleStream(device, layout);
    }

    /// <summary>Draws the whole picture.</summary>
    /// <param name="target">Null for the window.</param>
    public void Render(DrawList list, RenderTarget2D? target = null)
    {
        Load(list);
        Begin(list, target);
        bounds.Clear();
        device.Clear(ClearOptions.Target, new Xna.Color(Vertex.Pack(list.Background.WithAlpha(1))), 1, 0);
        DrawBatches(list, new Rect(Vector2.Zero, list.Size));
        textures.EndFrame();
    }

    /// <summary>
    /// Draws only the areas of the picture, into a target that holds the picture that the list changes. Each area is
    /// drawn afresh, from the background up, so areas may overlap.
    /// </summary>
    /// <param name="target">Null for the window.</param>
    public void Render(DrawList list, RenderTarget2D? target, ReadOnlySpan<Rect> areas)
    {
        Load(list);
        Begin(list, target);
        FindBounds(list);
        foreach (var area in areas)
        {
            device.ScissorRectangle = Scissor(area, list.Size.Y);
            device.BlendState = BlendState.Opaque;
            textures.Bind(effect, null);
            effect.CurrentTechnique.Passes[0].Apply();
            device.DrawPrimitives(PrimitiveType.TriangleStrip, backgroundCorner, 2);
            DrawBatches(list, area);
        }
        textures.EndFrame();
    }

    /// <summary>
    /// Loads the textures of a list onto the graphics card, each at the level that the list draws it at, and draws each
    /// once into a single pixel, since software GL finishes setting a texture up only when it is first drawn. The next
    /// request to unload what is not drawn spares them.
    /// </summary>
    public void Prepare(DrawList list)
    {
        BeginPreparing(list, isAside: false);
        using var room = NativeMemory.Prefault(unprepared.Sum(item => textures.BytesToLoad(item.Texture, item.Level)));
        while (PrepareSome()) { }
    }

    /// <summary>Begins to do what <see cref="Prepare"/> does a few textures at a time; see <see cref="PrepareSome"/>.</summary>
    /// <param name="isAside">For a survey aside, whose textures wait for the survey in earnest that it stands in for.</param>
    public void BeginPreparing(DrawList list, bool isAside)
    {
        unprepared.Clear();
        preparingAside = isAside;
        FindSharpestLevels(list);
        var listed = new HashSet<(Texture, int)>();
        foreach (var batch in list.Batches)
        {
            if (batch.Texture is { } texture && listed.Add((texture, LevelOf(batch))))
                unprepared.Enqueue((texture, LevelOf(batch), batch.IsOpaque));
        }
        textures.StartSurvey(isAside);
    }

    /// <summary>
    /// Loads the textures that the list begun with <see cref="BeginPreparing"/> still lacks, for about a frame's share
    /// of time, and draws each into a single pixel. One triangle is enough to ready a texture, where all of a level's
    /// would first have to go up to the card.
    /// </summary>
    /// <returns>Whether it drew, and the next picture has to cover that pixel.</returns>
    public bool PrepareSome()
    {
        if (unprepared.Count == 0)
            return false;

        var started = Stopwatch.GetTimestamp();
        BeginSpeck();
        do
        {
            var (texture, level, isOpaque) = unprepared.Dequeue();
            device.BlendState = isOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
            textures.Bind(effect, texture, level);
            DrawSpeck();
            textures.Keep(texture, level, preparingAside);
        } while (unprepared.Count > 0 && Stopwatch.GetElapsedTime(started) < preparingStep);
        return true;
    }

    /// <summary>
    /// Draws into a single pixel with a texture, opaque and then blended, as the first picture will: software GL readies
    /// its shaders at their first draw, which takes longer than a frame, and the window can do that before the game has
    /// anything to show.
    /// </summary>
    public void WarmUp()
    {
        var texture = new Texture(2, 2);
        BeginSpeck();
        textures.Bind(effect, texture);
        foreach (var blend in (BlendState[])[BlendState.Opaque, BlendState.AlphaBlend])
        {
            device.BlendState = blend;
            DrawSpeck();
        }
    }

    /// <summary>Sets the device to draw a triangle into the corner pixel of the window.</summary>
    private void BeginSpeck()
    {
        device.SetRenderTarget(null);
        device.RasterizerState = clipping;
        device.DepthStencilState = DepthStencilState.None;
        device.ScissorRectangle = new Xna.Rectangle(0, 0, 1, 1);
        effect.Projection = Matrix4x4.CreateOrthographicOffCenter(0, 1, 0, 1, -1, 1);
        for (int i = 0; i < 3; i++)
            triangle[i] = new Vertex(new Vector2(i % 2, i / 2), Vector2.Zero, Color.White);
    }

    private void DrawSpeck()
    {
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserPrimitives(PrimitiveType.TriangleList, triangle, 0, 1, layout);
    }

    public void Dispose()
    {
        effect.Dispose();
        clipping.Dispose();
        studio.Dispose();
        textures.Dispose();
        stream.Dispose();
    }

    /// <summary>Draws the models, and puts the corners and their order on the card.</summary>
    private void Load(DrawList list)
    {
        if (unloadRequests != Resources.UnloadRequests && textures.DropIdle())
        {
            unloadRequests = Resources.UnloadRequests;
            studio.DropIdle();
            picturesBeforeTrim = PicturesBeforeTrim;
        }
        else if (picturesBeforeTrim > 0 && --picturesBeforeTrim == 0)
            NativeMemory.GiveBackFreed();

        Copy(list.Indices, ref indices);
        var corners = Copy(list.Vertices, ref vertices, room: StripCorners * (list.Models.Length + 1));
        DrawModels(list, ref corners);
        backgroundCorner = AddStrip(ref corners, Vector2.Zero, list.Size, Vertex.Pack(list.Background.WithAlpha(1)));
        stream.Load(vertices, corners, indices, list.Indices.Length);
    }

    private void Begin(DrawList list, RenderTarget2D? target)
    {
        device.SetRenderTarget(target);
        device.Viewport = new Viewport(0, 0, (int)list.Size.X, (int)list.Size.Y);
        device.RasterizerState = clipping;
        device.DepthStencilState = DepthStencilState.None;
        effect.Projection = Matrix4x4.CreateOrthographicOffCenter(0, list.Size.X, 0, list.Size.Y, -1, 1);
        FindSharpestLevels(list);
        hidden.Find(list);
    }

    /// <summary>Where each batch's triangles lie, so that an area need not send those that miss it.</summary>
    private void FindBounds(DrawList list)
    {
        bounds.Clear();
        var models = 0;
        foreach (var batch in list.Batches)
        {
            if (batch.Texture is null)
            {
                bounds.Add(modelPlaces[models++]);
                continue;
            }

            bounds.Add(list.BoundsOf(batch.Start, batch.Start + batch.Count));
        }
    }

    /// <summary>Draws every batch, but only within the area, and not where the batches in front hide it.</summary>
    private void DrawBatches(DrawList list, Rect area)
    {
        var models = 0;
        for (int i = 0; i < list.Batches.Length; i++)
        {
            var batch = list.Batches[i];
            var picture = batch.Texture is null ? modelPictures[models++] : default;
            var isDrawn = false;
            foreach (var part in hidden.PartsOf(i))
            {
                var clip = part.Scissor.Intersect(area);
                if (clip.IsEmpty || (bounds.Count > 0 && !bounds[i].Overlaps(clip)))
                    continue;

                device.ScissorRectangle = Scissor(clip, list.Size.Y);
                if (batch.Texture is null)
                {
                    device.BlendState = batch.IsOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
                    DrawPicture(picture.Picture, picture.FirstCorner);
                }
                else
                {
                    // The batch's state is set once for all of its parts, which differ only in their scissors.
                    if (!isDrawn)
                    {
                        device.BlendState = batch.IsOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
                        textures.Bind(effect, batch.Texture, LevelOf(batch));
                        effect.CurrentTechnique.Passes[0].Apply();
                    }
                    device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, part.Start, part.Count / 3);
                }
                isDrawn = true;
            }

            // Kept as if drawn, since its pixels are still on the screen.
            if (!isDrawn && batch.Texture is { } texture)
                textures.Touch(texture, LevelOf(batch));
        }
    }

    /// <summary>Draws each group of models into its picture, and lays the strip that shows it after the corners.</summary>
    private void DrawModels(DrawList list, ref int corners)
    {
        modelPictures.Clear();
        modelPlaces.Clear();
        foreach (var batch in list.Batches)
        {
            if (batch.Texture is null)
            {
                var models = list.Models.Slice(batch.Start, batch.Count);
                var (picture, place) = studio.Draw(modelPictures.Count, models, batch.Clip);
                modelPictures.Add((picture, corners));
                modelPlaces.Add(place);
                AddStrip(ref corners, place.Min, place.Size, Vertex.Pack(Color.White));
            }
        }
        studio.EndFrame();
    }

    /// <summary>
    /// An atlas goes up as one chain of levels, so one that a list draws at two levels is best loaded once, from the
    /// sharper, and not first at the other and then again.
    /// </summary>
    private void FindSharpestLevels(DrawList list)
    {
        sharpestLevels.Clear();
        foreach (var batch in list.Batches)
        {
            if (batch.Texture is { IsAtlas: true } atlas)
                sharpestLevels[atlas] = Math.Min(batch.Level, sharpestLevels.GetValueOrDefault(atlas, int.MaxValue));
        }
    }

    private int LevelOf(Batch batch) => batch.Texture is { IsAtlas: true } atlas ? sharpestLevels[atlas] : batch.Level;

    private void DrawPicture(Texture2D picture, int firstCorner)
    {
        effect.TextureEnabled = true;
        effect.Texture = picture;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawPrimitives(PrimitiveType.TriangleStrip, firstCorner, 2);
    }

    /// <summary>Lays a picture's corners, upright, after the others, and returns the first.</summary>
    private int AddStrip(ref int corners, Vector2 min, Vector2 size, uint rgba)
    {
        var first = corners;
        for (int i = 0; i < StripCorners; i++, corners++)
        {
            var corner = new Vector2(i % 2, i / 2);
            vertices[corners] = new(min + corner * size, new(corner.X, 1 - corner.Y), rgba);
        }
        return first;
    }

    private static Xna.Rectangle Scissor(Rect clip, float height)
    {
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        return new((int)min.X, (int)(height - max.Y), (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>Copies the items to the start of the buffer, with room for more after them, and counts them.</summary>
    private static int Copy<T>(ReadOnlySpan<T> items, ref T[] buffer, int room = 0)
    {
        if (buffer.Length < items.Length + room)
            buffer = new T[2 * (items.Length + room)];
        items.CopyTo(buffer);
        return items.Length;
    }
}
