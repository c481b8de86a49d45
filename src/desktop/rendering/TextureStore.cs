using System.Diagnostics.CodeAnalysis;
using Microsoft.Xna.Framework.Graphics;
using Texture = Drovanite.Engine.Graphics.Texture;
using Xna = Microsoft.Xna.Framework;

namespace Drovanite.Desktop;

/// <summary>
/// The graphics card's copies of the textures, loaded as they are drawn. An atlas is kept as a chain that starts at the
/// largest level needed so far, and shrinks when a level loads and needs less. Any other texture is kept level by level,
/// which software GL samples much faster.
/// </summary>
internal sealed class TextureStore(GraphicsDevice device) : IDisposable
{
    // Below the size at which the runtime sets an array apart among the large ones.
    private const int WidenedBytes = 64 * 1024;

    // Blending two levels would double the cost under software GL. The bias picks the sharper one instead.
    private static readonly float levelBias = MathF.Log2(Texture.LevelStretch) - 0.5f;

    private readonly IdleCache<(Texture, int), Copy> copies = new(framesPerSweep: 90 * Clock.FramesPerSecond);
    private readonly SamplerState[] samplers = [.. Enum.GetValues<TextureWrap>().Select(Sampler)];

    // The ride's first pictures draw the chains that the menus left on the card. Trading them for smaller ones takes
    // about a picture's time, which the ride spares better once it is under way than as it appears.
    internal const int PicturesBeforeTrade = Clock.FramesPerSecond / 2;

    // Large textures go up a band of rows at a time.
    private readonly BandReader bands = new();

    // A texture of white ink is widened to four channels a few rows at a time.
    private byte[] widened = [];
    private bool surveyed;
    private int surveyedFrame;

    /// <summary>Makes the effect sample the texture; none, or plain white, takes a cheaper shader.</summary>
    public void Bind(BasicEffect effect, Texture? texture, int level = 0)
    {
        effect.TextureEnabled = texture is not null && texture != Texture.White;

        // Loading a texture binds it unknown to the device, so one that is then not sampled must not be loaded.
        if (texture is null || !effect.TextureEnabled)
            return;

        var key = (texture, texture.IsAtlas ? 0 : level);
        var copy = copies.Find(key);
        if (copy is not null && copy.Version != texture.Version && Refresh(copy, texture))
            copy.Version = texture.Version;
        else if (!IsCurrent(copy, texture, level))
            copy = copies.Replace(key, new Copy(Upload(texture, level), level) { Version = texture.Version });

        copy.Need.Drawn(level, copies.Frame);
        effect.Texture = copy.Pixels;
        device.SamplerStates[0] = samplers[(int)texture.Wrap];
    }

    /// <summary>How many bytes <see cref="Bind"/> would take for a copy of the texture at the level; 0 when it has one.</summary>
    public long BytesToLoad(Texture texture, int level)
    {
        if (texture.IsInMemory || texture == Texture.White)
            return 0;
        if (IsCurrent(copies.Find((texture, texture.IsAtlas ? 0 : level)), texture, level))
            return 0;

        var (width, height) = texture.SizeOf(level);
        var levels = LevelsOf(texture, level);
        var bytes = 0L;
        for (var i = 0; i < levels; i++)
            bytes += (long)Math.Max(1, width >> i) * Math.Max(1, height >> i) * Texture.BytesPerPixel;
        return bytes;
    }

    /// <summary>
    /// Counts the texture's copy as drawn at the level, for a picture that is drawn only in part and leaves the copy's
    /// pixels where they are.
    /// </summary>
    public void Touch(Texture texture, int level) =>
        copies.Find((texture, texture.IsAtlas ? 0 : level))?.Need.Drawn(level, copies.Frame);

    /// <summary>
    /// Begins a level's survey, which speaks for the pictures to come in place of any before it: loads that draw no
    /// picture survey one after another, and what each kept would otherwise outlast the clean-up after the last. A
    /// survey aside speaks for no picture yet, and leaves the last survey's alone.
    /// </summary>
    public void StartSurvey(bool isAside = false)
    {
        copies.ForgetKept(lastingOnly: isAside);
        if (isAside)
            return;

        foreach (var (_, copy) in copies.All)
            copy.Need.ForgetKept();
    }

    /// <summary>
    /// Spares the texture's copy from the next <see cref="DropIdle"/>, or, for a survey aside, from every one until the
    /// next survey. Only a survey in earnest judges what the chains of the atlases need.
    /// </summary>
    public void Keep(Texture texture, int level, bool isAside = false)
    {
        // A load may clean up twice before its survey, and draw its popup in between.
        var key = (texture, texture.IsAtlas ? 0 : level);
        copies.Keep(key, isLasting: isAside);
        if (isAside)
            return;

        copies.Find(key)?.Need.Kept(level);
        (surveyed, surveyedFrame) = (true, copies.Frame);
    }

    public void EndFrame() => copies.EndFrame();

    /// <summary>
    /// Lets go of every copy that the last picture did not draw, nor the last survey. After a level's survey, it also
    /// trades each atlas chain that starts sharper than they needed for a smaller one: the menus draw the large atlases
    /// at full size, where a ride needs half of it, a quarter of the memory. A chain that the last picture still drew
    /// sharper, as the menus under the loading popup do, waits for a later clean-up, once the ride's pictures show.
    /// Between two menus, which may well need the full size again, the chains stay.
    /// </summary>
    /// <returns>
    /// False when it is put off, since the ride has drawn too few pictures since the survey: a load that draws none asks
    /// for its clean-ups before its first picture, and one judged by the screen before the load would spend the survey.
    /// The next would then let go of what the survey kept out of sight, and leave the chains as sharp as that screen drew
    /// them.
    /// </returns>
    public bool DropIdle()
    {
        if (surveyed && copies.Frame - surveyedFrame < PicturesBeforeTrade)
            return false;

        copies.DropIdle();
        if (!surveyed)
            return true;

        surveyed = false;
        foreach (var ((texture, _), copy) in copies.All)
        {
            if (copy.Need.Take(copies.Frame) is { } needed && texture.IsAtlas && needed > copy.Level)
                copy.Swap(Upload(texture, needed), needed);
            surveyed |= copy.Need.IsPending;
        }
        return true;
    }

    public void Dispose()
    {
        copies.Dispose();
        Array.ForEach(samplers, sampler => sampler.Dispose());
    }

    /// <summary>
    /// Copies only the rows written since the copy was made. A texture in memory, such as the glyphs' page, grows a few
    /// rows at a time, and copying all of it each time stalls a ride.
    /// </summary>
    private bool Refresh(Copy copy, Texture texture)
    {
        if (!texture.IsInMemory || copy.Level != 0 || copy.Pixels.LevelCount != 1)
            return false;

        // Changes too old to tell apart are copied whole, which still spares making the copy afresh.
        var (top, bottom) = texture.RowsChangedSince(copy.Version) ?? (0, texture.Height);
        CopyRows(copy.Pixels, texture, top, bottom);
        return true;
    }

    /// <summary>Copies rows of a texture in memory to the card, widening white ink to four channels on the way.</summary>
    private void CopyRows(Texture2D pixels, Texture texture, int top, int bottom)
    {
        var rowBytes = texture.Width * Texture.BytesPerPixel;
        if (texture.Alphas.Length == 0)
        {
            if (bottom > top)
            {
                var area = new Xna.Rectangle(0, top, texture.Width, bottom - top);
                pixels.SetData(0, area, texture.Pixels, top * rowBytes, (bottom - top) * rowBytes);
            }
            return;
        }

        var rowsAtOnce = Math.Max(1, WidenedBytes / rowBytes);
        if (widened.Length < rowsAtOnce * rowBytes)
            widened = new byte[rowsAtOnce * rowBytes];
        for (var first = top; first < bottom; first += rowsAtOnce)
        {
            var rows = Math.Min(rowsAtOnce, bottom - first);
            texture.CopyRows(first, first + rows, widened);
            pixels.SetData(0, new Xna.Rectangle(0, first, texture.Width, rows), widened, 0, rows * rowBytes);
        }
    }

    private Texture2D Upload(Texture texture, int level)
    {
        var (width, height) = texture.SizeOf(level);
        if (texture.IsInMemory)
        {
            var made = new Texture2D(device, width, height, mipmap: texture.IsAtlas, SurfaceFormat.Color);
            CopyRows(made, texture, 0, height);
            return made;
        }

        // The unpacking starts before the driver makes room for the texture, which takes about as long.
        var levels = LevelsOf(texture, level);
        using var reading = bands.Start(texture, level, levels);
        var pixels = new Texture2D(device, width, height, mipmap: texture.IsAtlas, SurfaceFormat.Color);
        try
        {
            foreach (var band in reading.Bands)
                pixels.SetData(
                    band.Level,
                    new Xna.Rectangle(0, band.Top, band.Width, band.Rows),
                    band.Pixels,
                    0,
                    band.Bytes
                );
        }
        catch
        {
            pixels.Dispose();
            throw;
        }
        return pixels;
    }

    /// <summary>Whether the copy holds the texture as it is now, at the level or sharper.</summary>
    private static bool IsCurrent([NotNullWhen(true)] Copy? copy, Texture texture, int level) =>
        copy is not null && copy.Level <= level && copy.Version == texture.Version;

    /// <summary>How many levels a copy from the level holds: an atlas's chain down from it, or the level alone.</summary>
    private static int LevelsOf(Texture texture, int level)
    {
        var (width, height) = texture.SizeOf(level);
        return texture.IsAtlas ? Math.Min(TextureFile.LevelCount(width, height), texture.LevelCount - level) : 1;
    }

    private static SamplerState Sampler(TextureWrap wrap) =>
        new()
        {
            Filter = TextureFilter.LinearMipPoint,
            MipMapLevelOfDetailBias = levelBias,
            AddressU = wrap == TextureWrap.None ? TextureAddressMode.Clamp : TextureAddressMode.Wrap,
            AddressV = wrap == TextureWrap.Both ? TextureAddressMode.Wrap : TextureAddressMode.Clamp,
        };

    private sealed class Copy(Texture2D pixels, int level) : IDisposable
    {
        public Texture2D Pixels { get; private set; } = pixels;
        public int Level { get; private set; } = level;
        public int Version { get; set; }
        public NeededLevel Need { get; } = new();

        public void Swap(Texture2D smaller, int smallerLevel)
        {
            Pixels.Dispose();
            (Pixels, Level) = (smaller, smallerLevel);
        }

        public void Dispose() => Pixels.Dispose();
    }
}
