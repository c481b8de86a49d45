using Microsoft.Xna.Framework.Graphics;
using Texture = Drovanite.Engine.Graphics.Texture;

namespace Drovanite.Desktop;

/// <summary>
/// The graphics card's copies of the textures, loaded as they are drawn. An atlas is kept as a chain that starts at the
/// largest level needed so far. Any other texture is kept level by level, which software GL samples much faster.
/// </summary>
internal sealed class TextureStore(GraphicsDevice device) : IDisposable
{
    // Blending two levels would double the cost under software GL. The bias picks the sharper one instead.
    private static readonly float levelBias = MathF.Log2(Texture.LevelStretch) - 0.5f;

    private readonly IdleCache<(Texture, int), Copy> copies = new(framesPerSweep: 90 * Clock.FramesPerSecond);
    private readonly SamplerState[] samplers = [.. Enum.GetValues<TextureWrap>().Select(Sampler)];

    // Reused, because fresh memory takes longer to come by than the pixels take to unpack.
    private byte[] buffer = [];

    /// <summary>Makes the effect sample the texture; none, or plain white, takes a cheaper shader.</summary>
    public void Bind(BasicEffect effect, Texture? texture, int level = 0)
    {
        effect.TextureEnabled = texture is not null && texture != Texture.White;

        // Loading a texture binds it unknown to the device, so one that is then not sampled must not be loaded.
        if (texture is null || !effect.TextureEnabled)
            return;

        var key = (texture, texture.IsAtlas ? 0 : level);
        var copy = copies.Find(key);
        if (copy is null || copy.Level > level || copy.Version != texture.Version)
            copy = copies.Replace(key, Upload(texture, level));

        effect.Texture = copy.Pixels;
        device.SamplerStates[0] = samplers[(int)texture.Wrap];
    }

    public void EndFrame() => copies.EndFrame();

    public void DropIdle() => copies.DropIdle();

    public void Dispose()
    {
        copies.Dispose();
        Array.ForEach(samplers, sampler => sampler.Dispose());
    }

    private Copy Upload(Texture texture, int level)
    {
        var (width, height) = texture.SizeOf(level);
        var pixels = new Texture2D(device, width, height, mipmap: texture.IsAtlas, SurfaceFormat.Color);
        for (int i = 0; i < pixels.LevelCount; i++)
        {
            int length = texture.ReadLevel(level + i, ref buffer);
            pixels.SetData(i, null, buffer, 0, length);
        }
        return new Copy(pixels, level, texture.Version);
    }

    private static SamplerState Sampler(TextureWrap wrap) =>
        new()
        {
            Filter = TextureFilter.LinearMipPoint,
            MipMapLevelOfDetailBias = levelBias,
            AddressU = wrap == TextureWrap.None ? TextureAddressMode.Clamp : TextureAddressMode.Wrap,
            AddressV = wrap == TextureWrap.Both ? TextureAddressMode.Wrap : TextureAddressMode.Clamp,
        };

    private sealed record Copy(Texture2D Pixels, int Level, int Version) : IDisposable
    {
        public void Dispose() => Pixels.Dispose();
    }
}
