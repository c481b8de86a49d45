using System.Buffers.Binary;

namespace Drovanite.Engine.Audio;

/// <summary>A baked sound: 16-bit mono PCM behind a plain WAV header. The samples are read only when asked for.</summary>
public sealed class AudioClip : IBakedResource<AudioClip>
{
    private const int HeaderSize = 44;
    private const int SampleRateOffset = 24;
    private const int DataSizeOffset = 40;

    private readonly string file;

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
        var bytes = BinaryPrimitives.ReadInt32LittleEndian(header[DataSizeOffset..]);
        if (SampleRate is < 8000 or > 48000 || bytes < 0 || bytes > stream.Length - HeaderSize)
            throw new InvalidDataException($"\"{name}\" is not a sound clip.");
        Length = (float)bytes / sizeof(short) / SampleRate;
    }

    public string Name { get; }

    public int SampleRate { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>
    /// Read from disk each time: the output keeps its own copy, and a second one would only cost memory. They lie in the
    /// file as it was read, after its header.
    /// </summary>
    public ArraySegment<byte> Samples
    {
        get
        {
            var bytes = File.ReadAllBytes(file);
            return new(bytes, HeaderSize, bytes.Length - HeaderSize);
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
