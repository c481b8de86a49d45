/*
 * Renders the scene into a texture and reads it back, as bytes or as a PNG file. The constructor
 * starts a game host for its graphics device; Capture paints a draw list, renders it to the target
 * and copies the pixels into an array that later calls reuse.
 */
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Drovanite.Desktop;

/// <summary>Draws the scene exactly as the window would, but without a display. A process can have one.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly Xna.Game host;
    private readonly ListRenderer renderer;
    private readonly ScenePainter painter = new();
    private RenderTarget2D? target;
    private byte[] pixels = [];

    public OffscreenRenderer()
    {
        Sdl.UseOffscreenDriver();
        host = new Xna.Game();
        _ = new Xna.GraphicsDeviceManager(host) { GraphicsProfile = GraphicsProfile.HiDef };
        // The device is created as the first frame runs, so the renderer can only be made after
        // this.
        host.RunOneFrame();
        renderer = new ListRenderer(host.GraphicsDevice);
    }

    /// <summary>The picture's RGBA pixels at the size of the <see cref="Display"/>, valid until the next call.</summary>
    public ReadOnlySpan<byte> Capture()
    {
        // Without a target, null differs from any width, so the first call allocates too. At four
        // bytes a pixel, 100 by 50 takes 20,000.
        if (target?.Width != Display.Width || target.Height != Display.Height)
        {
            target?.Dispose();
            target = new RenderTarget2D(host.GraphicsDevice, Display.Width, Display.Height);
            pixels = new byte[Display.Width * Display.Height * sizeof(uint)];
        }

        renderer.Render(painter.Paint(), target);
        // The target must be unbound before its pixels can be read.
        host.GraphicsDevice.SetRenderTarget(null);
        target.GetData(pixels);
        return pixels;
    }

    public void SavePng(string file)
    {
        var format = new SKImageInfo(Display.Width, Display.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, Capture());
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }

    public void Dispose()
    {
        target?.Dispose();
        renderer.Dispose();
        host.Dispose();
    }
}
