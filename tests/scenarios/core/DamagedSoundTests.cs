/*
 * Puts made-up WAV files over shipped sounds and checks that the game goes on without a damaged
 * one and reads a sound one exactly. Each test writes its file into a folder of the install and
 * names that folder in ExtraResources before the game starts. Clip builds the files, whole or with
 * one property spoilt.
 */
using System.Buffers.Binary;

namespace Drovanite.Scenarios;

public sealed class DamagedSoundTests
{
    /// <summary>
    /// Each row names a clip, its damage and the bytes of its file. An effect, an engine sound and
    /// the theme are covered, as these are used at different moments.
    /// </summary>
    public static TheoryData<string, string, byte[]> DamagedClips() =>
        new()
        {
            { "UI/forward", "empty", [] },
            { "UI/forward", "cut in its header", [.. "RIFF"u8, 0, 0, 0, 0] },
            { "UI/forward", "not a clip", [.. "only a line of text, though long enough for the header of one"u8] },
            { "UI/forward", "without a sample rate", Clip(samples: 800, sampleRate: 0) },
            { "UI/forward", "without samples", Clip(samples: 0) },
            { "UI/forward", "with half a sample", Clip(samples: 800, bytes: 1601) },
            { "UI/forward", "in stereo", Clip(samples: 800, channels: 2) },
            { "UI/forward", "of 8-bit samples", Clip(samples: 800, bits: 8) },
            { "Engine/idle", "cut in its header", [.. "RIFF"u8, 0, 0, 0, 0] },
            { "Ambience/theme", "cut in its header", [.. "RIFF"u8, 0, 0, 0, 0] },
        };

    /// <summary>A damaged clip is one sound less: the launch, the other effects and the screens go on without it.</summary>
    [Theory]
    [MemberData(nameof(DamagedClips))]
    public void A_damaged_clip_silences_only_itself(string clip, string damage, byte[] file)
    {
        using var install = new Install();
        var path = install.PathOf($"resources/Sounds/{clip}.wav");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, file);
        install.Options = install.Options with { ExtraResources = install.PathOf("resources") };

        install.Play(player =>
        {
            // Damage must show as null and not as an exception, for callers that go on without the
            // clip.
            Assert.Null(AudioClip.Load($"Sounds/{clip}"));
            player.AcceptPrivacy().Click("SettingsButton");
            // Asks for the effect on forty frames in a row, so that a request that fails has many
            // chances to get in the way of the next sound.
            for (var click = 0; click < 40; click++, player.Frames())
                SoundManager.Play("Click");
            SoundManager.Play("Back");
            // The damage only serves as the message when the assertion fails.
            Assert.True(TestTrack.IsHeard("UI/backward"), damage);
            player.Press(Key.Escape);
            Assert.Equal(GameScreenType.Levels, player.Screen);
        });
    }

    /// <summary>The sound device plays a clip's array from its start, so its samples must come without the header.</summary>
    [Fact]
    public void A_clip_gives_the_samples_that_its_header_counts_and_no_more()
    {
        using var install = new Install();
        var path = install.PathOf("resources/Sounds/UI/forward.wav");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var file = Clip(samples: 800);
        // Byte 44 is the first after the header, so the 7 marks where the samples begin.
        file[44] = 7;
        // The 9 lies beyond the length that the header gives and must not be read.
        File.WriteAllBytes(path, [.. file, 9]);
        install.Options = install.Options with { ExtraResources = install.PathOf("resources") };

        install.Play(_ =>
        {
            var samples = AudioClip.Load("Sounds/UI/forward")!.Samples;
            // 800 samples of two bytes make 1600, without the header and the extra byte.
            Assert.Equal((1600, 7), (samples.Length, samples[0]));
        });
    }

    /// <summary>
    /// Builds a WAV file with a 44-byte header and silent samples. The bytes argument replaces the
    /// length worked out from samples, in the array and in the header alike: 1601 bytes are 800
    /// samples and a half. The other arguments change only the header, so 8-bit and stereo clips
    /// still hold two bytes for each of the samples.
    /// </summary>
    private static byte[] Clip(int samples, int sampleRate = 44_100, int channels = 1, int bits = 16, int? bytes = null)
    {
        var file = new byte[44 + (bytes ?? samples * sizeof(short))];
        "RIFF"u8.CopyTo(file);
        "WAVEfmt "u8.CopyTo(file.AsSpan(8));
        // Format 1 is plain PCM. The header fields that are not written, such as the RIFF size and
        // the byte rate, stay zero, so a sound clip must load without them.
        BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(22), (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(24), sampleRate);
        BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(34), (short)bits);
        "data"u8.CopyTo(file.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(40), bytes ?? samples * sizeof(short));
        return file;
    }
}
