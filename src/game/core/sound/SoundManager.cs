namespace Drovanite.Game.Core;

/// <summary>Plays sound effects by alias on a fixed pool of channels, and the ambience on two more.</summary>
public sealed partial class SoundManager : Component
{
    private const int numChannels = 40;
    private const int ambienceChannellA = numChannels;
    private const int ambienceChannellB = numChannels + 1;
    private const int FramesBetweenCoins = 2;

    private static SoundManager? instace;

    private Dictionary<string, AudioClip[]> Clips = [];
    private AudioSource[] channels = [];
    private int lastUsedChannel;

    /// <summary>The frame each coin's sound last played in: a burst of coins sounds as a quick run, not a din.</summary>
    private readonly Dictionary<string, int> lastCoinFrames = new() { ["PickupCoin"] = 0, ["PickupCoin2x"] = 0 };

    public static void Play(string alias) => instace?._Play(alias);

    public static void StopSfx() => instace?._StopSfx();

    /// <summary>The seconds that the alias's first clip lasts.</summary>
    /// <summary>Reads the clips of the aliases now, so that their first play in a ride makes no garbage.</summary>
    public static void Prepare(params string[] aliases) =>
        AudioSource.Prepare(aliases.SelectMany(alias => instace?.Clips.GetValueOrDefault(alias) ?? []));

    public static float GetClipLength(string alias) => instace?.Clips[alias] is [var first, ..] ? first.Length : 0;

    protected override void OnCreated()
    {
        if (instace.Exists())
            Utils.LogError("Singltons, draudziņ!");
        instace = this;

        channels = [.. Enumerable.Range(0, numChannels + 2).Select(_ => Owner.Add<AudioSource>())];
        Clips = SoundTable.Effects.ToDictionary(effect => effect.Key, effect => SoundTable.Load(effect.Value));
    }

    private void _Play(string alias)
    {
        if (!DataManager.SettingsSfx || !Startup.Initialized)
            return;

        if (lastCoinFrames.TryGetValue(alias, out var lastFrame))
        {
            if (Clock.FrameCount - lastFrame < FramesBetweenCoins)
                return;
            lastCoinFrames[alias] = Clock.FrameCount;
        }

        if (!Clips.TryGetValue(alias, out var variants))
            Faults.Report($"SoundManager::Sound {alias} not found");
        else if (variants.Length > 0 && GetFreeChannel() is >= 0 and var free)
            PlayOn(free, Chance.Cosmetic.Pick(variants));
    }

    private void _StopSfx()
    {
        foreach (var channel in channels.AsSpan(0, numChannels))
            channel.Stop();
    }

    /// <summary>An idle effect channel, or -1: a new effect never cuts off one that plays.</summary>
    private int GetFreeChannel()
    {
        for (var step = 0; step < numChannels; step++)
        {
            var index = (lastUsedChannel + step) % numChannels;
            if (!channels[index].IsPlaying)
                return lastUsedChannel = index;
        }

        return -1;
    }

    private void PlayOn(int channel, AudioClip clip)
    {
        channels[channel].Clip = clip;
        channels[channel].Play();
    }
}
