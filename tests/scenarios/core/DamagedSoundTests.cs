using System.Buffers.Binary;

namespace Drovanite.Scenarios;

public sealed class DamagedSoundTests
{
    public static TheoryData<string, string, byte[]> DamagedClips() =>
        new()
        {
            { "UI/forward", "empty", [] },
            { "UI/forward", "cut in its header", [.. "RIFF"u8, 0, 0, 0, 0] },
            { "UI/forward", "not a clip", [.. "only a line of text, though long enough for the header of one"u8] },
            { "UI/forward", "without a sample rate", Clip(sampleRate: 0, samples: 800) },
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
            player.AcceptPrivacy().Click("SettingsButton");
            for (var click = 0; click < 40; click++, player.Frames())
                SoundManager.Play("Click");
            SoundManager.Play("Back");
            Assert.True(TestTrack.IsHeard("UI/backward"), damage);
            player.Press(Key.Escape);
            Assert.Equal(GameScreenType.Levels, player.Screen);
        });
    }

    private static byte[] Clip(int sampleRate, int samples)
    {
        var file = new byte[44 + samples * sizeof(short)];
        "RIFF"u8.CopyTo(file);
        "WAVEfmt "u8.CopyTo(file.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(24), sampleRate);
        "data"u8.CopyTo(file.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(40), samples * sizeof(short));
        return file;
    }
}
