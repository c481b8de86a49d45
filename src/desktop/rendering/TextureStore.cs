using Microsoft.Xna.Framework.Graphics;
using Texture = Drovanite.Engine.Graphics.Texture;

namespace Drovanite.Desktop;

/// <summary>The graphics card's copies of the textures, each holding no larger level than has been drawn.</summary>
internal sealed class TextureStore(GraphicsDevice device) : IDisposable
{
    // Blending two levels would double the cost under software GL. The bias picks the sharper one instead.
    private static readonly float levelBias = MathF.Log2(Texture.LevelStretch) - 0.5f;

    private readonly IdleCache<Texture, Copy> copies = new(framesPerSweep: 90 * Clock.FramesPerSecond);
    private readonly HashSet<Texture> stale = [];
    private readonly SamplerState[] samplers = [.. Enum.GetValues<TextureWrap>().Select(Sampler)];

    /// <summary>Brings every texture of the list up to date. Unpacking takes longest, so that runs in parallel.</summary>
    public void Prepare(DrawList list)
    {
        copies.EndFrame();
        stale.Clear();
        foreach (var batch in list.Batches)
            Check(batch.Texture);
        foreach (ref readonly var model in list.Models)
            Check(model.Material.Sprite?.Texture);
        if (stale.Count == 0)
            return;

        var loaded = stale
            .AsParallel()
            .Select(texture => (texture, texture.ReadLevels(texture.FinestLevelDrawn).ToArray()));
        foreach (var (texture, levels) in loaded)
            Upload(texture, levels);
    }

    /// <summary>Makes the effect sample the texture; none, or plain white, takes a cheaper shader.</summary>
    public void Bind(BasicEffect effect, Texture? texture)
    {
        effect.TextureEnabled = texture is not null && texture != Texture.White;
        if (texture is null)
            return;

        effect.Texture = copies.Find(texture)?.Pixels;
        device.SamplerStates[0] = samplers[(int)texture.Wrap];
    }

    public void Dispose()
    {
        copies.Dispose();
        Array.ForEach(samplers, sampler => sampler.Dispose());
    }

    private void Check(Texture? texture)
    {
        if (texture is not null && copies.Find(texture)?.Stamp != StampOf(texture))
            stale.Add(texture);
    }

    private void Upload(Texture texture, byte[][] levels)
    {
        int width = TextureFile.LevelSide(texture.Width, texture.FinestLevelDrawn);
        int height = TextureFile.LevelSide(texture.Height, texture.FinestLevelDrawn);
        var pixels = new Texture2D(device, width, height, mipmap: levels.Length > 1, SurfaceFormat.Color);
        for (int level = 0; level < levels.Length; level++)
            pixels.SetData(level, null, levels[level], 0, levels[level].Length);
        copies.Replace(texture, new Copy(pixels, StampOf(texture)));
    }

    private static (int, int) StampOf(Texture texture) => (texture.Version, texture.FinestLevelDrawn);

    private static SamplerState Sampler(TextureWrap wrap) =>
        new()
        {
            Filter = TextureFilter.LinearMipPoint,
            MipMapLevelOfDetailBias = levelBias,
            AddressU = wrap == TextureWrap.None ? TextureAddressMode.Clamp : TextureAddressMode.Wrap,
            AddressV = wrap == TextureWrap.Both ? TextureAddressMode.Wrap : TextureAddressMode.Clamp,
        };

    private sealed record Copy(Texture2D Pixels, (int, int) Stamp) : IDisposable
    {
        public void Dispose() => Pixels.Dispose();
    }
}
