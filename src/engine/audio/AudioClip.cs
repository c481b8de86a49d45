using System.Buffers.Binary;

namespace Drovanite.Engine.Audio;

/// <summary>A baked sound: 16-bit mono PCM behind a plain WAV header. The samples are read only when asked for.</summary>
public sealed class AudioClip : IBakedResource<AudioClip>
{
    private const int HeaderSize = 44;
    private const int FormatOffset = 20;
    private const int ChannelsOffset = 22;
    private const int SampleRateOffset = 24;
    private const int BitsOffset = 34;
    private const int DataSizeOffset = 40;
    private const short Pcm = 1;

    private readonly string file;
    private readonly int bytes;

    private AudioClip(string name, string file)
    {
        this.file = file;
        Span<byte> header = stackalloc byte[HeaderSize];
        using var stream = File.OpenRead(file);
        stream.ReadExactly(header);
        if (!header.StartsWith("RIFF"u8) || !header[..DataSizeOffset].EndsWith("data"u8))
            throw new InvalidDataException($"\"{name}\" is not a sound clip.");

        Name = name;
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(header[SampleRateOffset..]);
        bytes = BinaryPrimitives.ReadInt32LittleEndian(header[DataSizeOffset..]);
        // The sound device refuses samples of another kind, none at all, or half of one, and would fail whatever plays.
        if (
            BinaryPrimitives.ReadInt16LittleEndian(header[FormatOffset..]) != Pcm
            || BinaryPrimitives.ReadInt16LittleEndian(header[ChannelsOffset..]) != 1
            || BinaryPrimitives.ReadInt16LittleEndian(header[BitsOffset..]) != 8 * sizeof(short)
            || SampleRate is < 8000 or > 48000
            || bytes <= 0
            || bytes % sizeof(short) != 0
            || bytes > stream.Length - HeaderSize
        )
            throw new InvalidDataException($"\"{name}\" is not a sound clip.");
        Length = (float)bytes / sizeof(short) / SampleRate;
    }

    public string Name { get; }

    public int SampleRate { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>
    /// Read from disk each time: the output keeps its own copy, and a second one would only cost memory. They are as many
    /// as the header says, whatever follows them, and stand alone, since the sound device plays an array from its start.
    /// </summary>
    public byte[] Samples
    {
        get
        {
            using var stream = File.OpenRead(file);
            stream.Position = HeaderSize;
            var samples = new byte[bytes];
            stream.ReadExactly(samples);
            return samples;
        }
    }

    /// <summary>The clip at a resource path, or null.</summary>
    public static AudioClip? Load(string path) => Resources.TryOpen<AudioClip>(path);

    /// <summary>A damaged clip is left out like a missing one: the game plays on without that one sound.</summary>
    public static AudioClip? Read(string path)
    {
        if (Resources.FileOf(path) is not { } file)
            return null;
        try
        {
            return new(path, file);
        }
        catch (Exception damaged) when (damaged is InvalidDataException or EndOfStreamException)
        {
            EngineLog.Write(damaged.Message);
            return null;
        }
    }
}
