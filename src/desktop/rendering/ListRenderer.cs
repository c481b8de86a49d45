using Microsoft.Xna.Framework.Graphics;
using Texture = Drovanite.Engine.Graphics.Texture;
using Xna = Microsoft.Xna.Framework;

namespace Drovanite.Desktop;

/// <summary>Submits the engine's draw lists to the graphics card.</summary>
internal sealed class ListRenderer : IDisposable
{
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
    private readonly Queue<(Texture2D Picture, Rect Place)> modelPictures = [];
    private readonly Vertex[] strip = new Vertex[4];
    private readonly Dictionary<Texture, int> sharpestLevels = [];
    private Vertex[] vertices = [];
    private int[] indices = [];
    private int unloadRequests = Resources.UnloadRequests;

    public ListRenderer(GraphicsDevice device)
    {
        this.device = device;
        textures = new TextureStore(device);
        studio = new ModelStudio(device, textures);
        effect = new BasicEffect(device) { VertexColorEnabled = true };
    }

    /// <param name="target">Null for the window.</param>
    public void Render(DrawList list, RenderTarget2D? target = null)
    {
        if (unloadRequests != Resources.UnloadRequests)
        {
            unloadRequests = Resources.UnloadRequests;
            textures.DropIdle();
            studio.DropIdle();
            NativeMemory.GiveBackFreed();
        }

        DrawModels(list);
        Copy(list.Vertices, ref vertices);
        Copy(list.Indices, ref indices);

        device.SetRenderTarget(target);
        device.Viewport = new Viewport(0, 0, (int)list.Size.X, (int)list.Size.Y);
        device.Clear(ClearOptions.Target, new Xna.Color(Vertex.Pack(list.Background.WithAlpha(1))), 1, 0);
        device.RasterizerState = clipping;
        device.DepthStencilState = DepthStencilState.None;
        effect.Projection = Matrix4x4.CreateOrthographicOffCenter(0, list.Size.X, 0, list.Size.Y, -1, 1);

        FindSharpestLevels(list);
        foreach (var batch in list.Batches)
        {
            device.ScissorRectangle = Scissor(batch.Clip, list.Size.Y);
            device.BlendState = batch.IsOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
            if (batch.Texture is null)
                DrawModelPicture();
            else
                DrawTriangles(batch, vertices, indices, list.Vertices.Length);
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
        // Copies of its own: the whole level's would keep the buffers of every picture that large for good.
        var (levelVertices, levelIndices) = (list.Vertices.ToArray(), list.Indices.ToArray());
        device.SetRenderTarget(null);
        device.RasterizerState = clipping;
        device.DepthStencilState = DepthStencilState.None;
        device.ScissorRectangle = new Xna.Rectangle(0, 0, 1, 1);
        effect.Projection = Matrix4x4.CreateOrthographicOffCenter(0, list.Size.X, 0, list.Size.Y, -1, 1);
        FindSharpestLevels(list);
        foreach (var batch in list.Batches)
        {
            if (batch.Texture is null)
                continue;
            device.BlendState = batch.IsOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
            DrawTriangles(batch, levelVertices, levelIndices, levelVertices.Length);
            textures.Keep(batch.Texture, batch.Texture.IsAtlas ? sharpestLevels[batch.Texture] : batch.Level);
        }
    }

    /// <summary>
    /// Draws into a single pixel with a texture, opaque and then blended, as the first picture will: software GL readies
    /// its shaders at their first draw, which takes longer than a frame, and the window can do that before the game has
    /// anything to show.
    /// </summary>
    public void WarmUp()
    {
        var texture = new Texture(2, 2);
        device.SetRenderTarget(null);
        device.RasterizerState = clipping;
        device.DepthStencilState = DepthStencilState.None;
        device.ScissorRectangle = new Xna.Rectangle(0, 0, 1, 1);
        effect.Projection = Matrix4x4.CreateOrthographicOffCenter(0, 1, 0, 1, -1, 1);
        textures.Bind(effect, texture);
        for (int i = 0; i < 3; i++)
            strip[i] = new Vertex(new Vector2(i % 2, i / 2), Vector2.Zero, Color.White);
        foreach (var blend in (BlendState[])[BlendState.Opaque, BlendState.AlphaBlend])
        {
            device.BlendState = blend;
            effect.CurrentTechnique.Passes[0].Apply();
            device.DrawUserPrimitives(PrimitiveType.TriangleList, strip, 0, 1, layout);
        }
    }

    public void Dispose()
    {
        effect.Dispose();
        clipping.Dispose();
        studio.Dispose();
        textures.Dispose();
    }

    private void DrawModels(DrawList list)
    {
        modelPictures.Clear();
        foreach (var batch in list.Batches)
        {
            if (batch.Texture is null)
                modelPictures.Enqueue(
                    studio.Draw(modelPictures.Count, list.Models.Slice(batch.Start, batch.Count), batch.Clip)
                );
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

    private void DrawTriangles(Batch batch, Vertex[] corners, int[] order, int cornerCount)
    {
        var level = batch.Texture is { IsAtlas: true } atlas ? sharpestLevels[atlas] : batch.Level;
        textures.Bind(effect, batch.Texture, level);
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList,
            corners,
            0,
            cornerCount,
            order,
            batch.Start,
            batch.Count / 3,
            layout
        );
    }

    private void DrawModelPicture()
    {
        var (picture, place) = modelPictures.Dequeue();
        for (int i = 0; i < strip.Length; i++)
        {
            var corner = new Vector2(i % 2, i / 2);
            strip[i] = new Vertex(place.Min + corner * place.Size, new(corner.X, 1 - corner.Y), Color.White);
        }

        effect.TextureEnabled = true;
        effect.Texture = picture;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserPrimitives(PrimitiveType.TriangleStrip, strip, 0, 2, layout);
    }

    private static Xna.Rectangle Scissor(Rect clip, float height)
    {
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        return new((int)min.X, (int)(height - max.Y), (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private static void Copy<T>(ReadOnlySpan<T> items, ref T[] buffer)
    {
        if (buffer.Length < items.Length)
            buffer = new T[2 * items.Length];
        items.CopyTo(buffer);
    }
}
