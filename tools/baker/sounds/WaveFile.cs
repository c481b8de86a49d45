/*
 * Packs samples into a WAV file in memory, header first. Samples must lie within -1 and 1, which
 * the limiter ensures for rendered clips.
 */
namespace Drovanite.Baker.Sounds;

/// <summary>Writes samples as a 16-bit mono WAV file.</summary>
public static class WaveFile
{
    public static byte[] From(float[] samples)
    {
        const int headerSize = 36;
        const int formatSize = 16;
        const short pcm = 1;
        const short channels = 1;
        const short bytesPerSample = sizeof(short);
        var dataSize = samples.Length * bytesPerSample;

        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // Counts all that follows this field: one second gives 36 + 88200.
        writer.Write(headerSize + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(formatSize);
        writer.Write(pcm);
        writer.Write(channels);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * bytesPerSample);
        writer.Write(bytesPerSample);
        // The cast matters, since the type chosen decides how many bytes are written and the
        // header's fields have fixed widths.
        writer.Write((short)(bytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(dataSize);
        foreach (var sample in samples)
            writer.Write((short)MathF.Round(sample * short.MaxValue));
        return stream.ToArray();
    }
}
