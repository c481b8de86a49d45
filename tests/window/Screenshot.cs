namespace Drovanite.Window.Tests;

/// <summary>The pixels of a virtual screen, four bytes each.</summary>
internal sealed class Screenshot(byte[] bytes)
{
    private const int BytesPerPixel = 4;
    private const int NoticeableStep = 24;

    public static Screenshot Black { get; } = new(new byte[VirtualScreen.Width * VirtualScreen.Height * BytesPerPixel]);

    private byte[] Bytes => bytes;

    /// <summary>The share of the pixels, from 0 to 1, that look different in the other picture.</summary>
    public double DifferenceFrom(Screenshot other)
    {
        int changed = 0;
        for (int i = 0; i < bytes.Length; i += BytesPerPixel)
        {
            if (Differs(i) || Differs(i + 1) || Differs(i + 2))
                changed++;
        }
        return (double)changed * BytesPerPixel / bytes.Length;

        bool Differs(int channel) => Math.Abs(bytes[channel] - other.Bytes[channel]) > NoticeableStep;
    }
}
