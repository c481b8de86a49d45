using Texture = Drovanite.Engine.Graphics.Texture;

namespace Drovanite.Desktop;

/// <summary>The game's icon as the window system takes it: the pixels of its page, and where the icon lies in them.</summary>
internal sealed record WindowIcon(byte[] Pixels, int FirstByte, int Width, int Height, int BytesPerRow)
{
    private static readonly Lazy<WindowIcon> read = new(Read);

    /// <summary>Read once, on the first thread that asks: the launch asks while the window opens.</summary>
    public static WindowIcon Get() => read.Value;

    private static WindowIcon Read()
    {
        var icon = SpriteSheet.Get("App/Icon", "Icon");
        var page = icon.Texture;
        byte[] pixels = [];
        page.ReadLevel(0, ref pixels);
        var corner = Vector2.Round(icon.Region.Min * new Vector2(page.Width, page.Height));
        var size = Vector2.Round(icon.Region.Size * new Vector2(page.Width, page.Height));
        return new WindowIcon(
            pixels,
            ((int)corner.Y * page.Width + (int)corner.X) * Texture.BytesPerPixel,
            (int)size.X,
            (int)size.Y,
            page.Width * Texture.BytesPerPixel
        );
    }
}
