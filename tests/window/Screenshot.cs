namespace Drovanite.Window.Tests;

/// <summary>The pixels of a virtual screen, four bytes each.</summary>
internal sealed class Screenshot(byte[] bytes)
{
    private const int BytesPerPixel = 4;
    private const int NoticeableStep = 24;

    private byte[] Bytes => bytes;

    /// <summary>Whether one primary colour clearly leads at a place given in pixels from the top left corner.</summary>
    public bool Shows(Primary primary, int x, int y)
    {
        var pixel = Pixel(x, y);
        return pixel.Count(channel => channel + NoticeableStep > pixel[(int)primary]) == 1;
    }

    public bool ShowsWhite(int x, int y) => Pixel(x, y) is [> 230, > 230, > 230];

    public bool ShowsGold(int x, int y) => Pixel(x, y) is [< 150, > 140, > 240];

    public bool IsSameAs(Screenshot other) => bytes.AsSpan().SequenceEqual(other.Bytes);

    /// <summary>The share of the pixels, from 0 to 1, that look different in the other picture.</summary>
    public double DifferenceFrom(Screenshot other)
    {
        var changed = 0;
        for (var i = 0; i < bytes.Length; i += BytesPerPixel)
        {
            if (Differs(i) || Differs(i + 1) || Differs(i + 2))
                changed++;
        }
        return (double)changed * BytesPerPixel / bytes.Length;

        bool Differs(int channel) => Math.Abs(bytes[channel] - other.Bytes[channel]) > NoticeableStep;
    }

    private byte[] Pixel(int x, int y) => bytes.AsSpan((y * VirtualScreen.Width + x) * BytesPerPixel, 3).ToArray();
}

/// <summary>In the order of a pixel's bytes.</summary>
internal enum Primary
{
    Blue,
    Green,
    Red,
}
