using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Drovanite.Desktop;

/// <summary>
/// Lights and draws each group of 3D models into a small picture of its own, which is then laid among the flat
/// triangles. So only those pixels pay for a depth buffer and for smooth edges.
/// </summary>
internal sealed class ModelStudio(GraphicsDevice device, TextureStore textures) : IDisposable
{
    // Without a graphics card, a larger picture lit at its vertices costs half of a multisampled one lit at its pixels.
    private const float SmoothDensity = 1.5f;
    private const int SizeStep = 48;

    // In pixels: far enough for highlights to look alike all over the picture.
    private const float EyeDistance = 10_000;

    private readonly BasicEffect effect = Lights(new BasicEffect(device) { VertexColorEnabled = true });
    private readonly IdleCache<(Mesh, Sprite), MeshBuffers> meshes = new(framesPerSweep: 5 * Clock.FramesPerSecond);
    private readonly IdleCache<int, RenderTarget2D> pictures = new(framesPerSweep: Clock.FramesPerSecond);

    /// <summary>Solid surfaces come first, so that decals and shadows have something to blend with.</summary>
    private enum Pass
    {
        Solid,
        Textured,
        SeeThrough,
    }

    /// <summary>Returns the picture of a group, and the pixels of the screen that it is to cover.</summary>
    public (Texture2D Picture, Rect Place) Draw(int group, ReadOnlySpan<ModelDraw> models, Rect clip)
    {
        var area = models[0].Mesh.BoundsUnder(models[0].ToPixels);
        foreach (ref readonly var model in models)
            area = area.Union(model.Mesh.BoundsUnder(model.ToPixels));
        area = area.Intersect(clip);

        float density = Display.Quality == Quality.High ? SmoothDensity : 1;
        var picture = PictureFor(group, (area.Size + Vector2.One) * density);
        var place = new Rect(
            MathF.Floor(area.X),
            MathF.Floor(area.Y),
            picture.Width / density,
            picture.Height / density
        );
        device.SetRenderTarget(picture);
        device.Clear(Xna.Color.Transparent);
        device.RasterizerState = RasterizerState.CullCounterClockwise;
        effect.View = Matrix4x4.CreateTranslation(new(-place.Center, EyeDistance));
        effect.Projection = Matrix4x4.CreateOrthographicLeftHanded(place.Width, place.Height, 0, 2 * EyeDistance);

        for (var pass = Pass.Solid; pass <= Pass.SeeThrough; pass++)
        {
            device.BlendState = pass == Pass.Solid ? BlendState.Opaque : BlendState.AlphaBlend;
            device.DepthStencilState =
                pass == Pass.SeeThrough ? DepthStencilState.DepthRead : DepthStencilState.Default;
            foreach (ref readonly var model in models)
            {
                if (PassOf(model) == pass)
                    Draw(model);
            }
        }
        return (picture, place);
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        pictures.EndFrame();
    }

    public void DropIdle()
    {
        meshes.DropIdle();
        pictures.DropIdle();
    }

    public void Dispose()
    {
        effect.Dispose();
        meshes.Dispose();
        pictures.Dispose();
    }

    private void Draw(in ModelDraw model)
    {
        var (mesh, material, toPixels, color) = model;
        var sprite = material.Sprite ?? Sprite.White;
        var buffers = meshes.Find((mesh, sprite));
        if (buffers?.Version != mesh.Version)
            buffers = meshes.Replace((mesh, sprite), new MeshBuffers(device, mesh, sprite));

        effect.World = toPixels;
        effect.LightingEnabled = material.Shader == Shader.Lit;
        effect.DiffuseColor = new Xna.Vector3(color.R, color.G, color.B);
        effect.Alpha = color.A;
        effect.SpecularColor = new Xna.Vector3(material.Gloss);
        effect.SpecularPower = float.Lerp(8, 36, material.Gloss);
        textures.Bind(effect, material.Sprite?.Texture);
        effect.CurrentTechnique.Passes[0].Apply();
        buffers.Draw(device);
    }

    /// <summary>A picture only grows, since a turning model changes its outline in every frame.</summary>
    private RenderTarget2D PictureFor(int group, Vector2 size)
    {
        var old = pictures.Find(group);
        int width = Math.Max(old?.Width ?? 0, RoundedUp(size.X));
        int height = Math.Max(old?.Height ?? 0, RoundedUp(size.Y));
        if (old is not null && old.Width == width && old.Height == height)
            return old;

        return pictures.Replace(
            group,
            new(
                device,
                width,
                height,
                false,
                SurfaceFormat.Color,
                DepthFormat.Depth24,
                0,
                RenderTargetUsage.PreserveContents
            )
        );
    }

    private static int RoundedUp(float pixels) => (int)MathF.Ceiling(pixels / SizeStep) * SizeStep;

    private static Pass PassOf(in ModelDraw model) =>
        model.Material.Shader == Shader.Unlit ? Pass.SeeThrough
        : model.Material.Sprite is not null || model.Color.A < 1 ? Pass.Textured
        : Pass.Solid;

    /// <summary>A warm key light from the upper left, as in the drawn art, a cool fill, and a rim light from behind.</summary>
    private static BasicEffect Lights(BasicEffect effect)
    {
        effect.AmbientLightColor = new(0.48f, 0.47f, 0.52f);
        Set(effect.DirectionalLight0, towards: new(0.45f, -0.62f, 0.7f), color: new(0.58f, 0.56f, 0.48f), shine: 1);
        Set(effect.DirectionalLight1, towards: new(-0.8f, 0.15f, 0.5f), color: new(0.17f, 0.19f, 0.23f), shine: 0.2f);
        Set(effect.DirectionalLight2, towards: new(-0.6f, -0.45f, -0.7f), color: new(0.4f, 0.45f, 0.55f), shine: 0.6f);
        return effect;

        static void Set(DirectionalLight light, Vector3 towards, Vector3 color, float shine)
        {
            light.Enabled = true;
            light.Direction = Vector3.Normalize(towards);
            light.DiffuseColor = color;
            light.SpecularColor = new(shine);
        }
    }
}
