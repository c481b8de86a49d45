using Microsoft.Xna.Framework.Audio;

namespace Drovanite.Desktop;

/// <summary>Plays the engine's clips on the sound device, or nothing at all when there is none.</summary>
internal sealed class Speakers : IAudioOutput
{
    private const float ShortestDropped = 5;

    private readonly Dictionary<AudioClip, Sound> sounds = [];
    private int unloadRequests = Resources.UnloadRequests;

    private static bool isOpen;

    /// <summary>Quiets every voice, or lets them be heard again, as the window is put out of sight and back.</summary>
    public static void Silence(bool isSilent)
    {
        if (isOpen)
            SoundEffect.MasterVolume = isSilent ? 0 : 1;
    }

    public static Speakers? Open()
    {
        SoundLibraryLog.Quiet();
        try
        {
            SoundEffect.Initialize();
            isOpen = true;
            return new Speakers();
        }
        catch (NoAudioHardwareException)
        {
            EngineLog.Write("There is no sound device: the game plays silently.");
            return null;
        }
    }

    public IAudioVoice? Play(AudioClip clip, float volume, bool loop)
    {
        if (unloadRequests != Resources.UnloadRequests)
        {
            unloadRequests = Resources.UnloadRequests;
            DropSilent();
        }

        var sound = SoundOf(clip);
        var instance = sound.Effect.CreateInstance();
        instance.Volume = volume;
        instance.IsLooped = loop;
        try
        {
            instance.Play();
            sound.Instances.Add(instance);
            return new Voice(instance, sound.Instances);
        }
        catch (InstancePlayLimitException)
        {
            instance.Dispose();
            return null;
        }
    }

    public void Prepare(AudioClip clip) => SoundOf(clip);

    private Sound SoundOf(AudioClip clip)
    {
        if (!sounds.TryGetValue(clip, out var sound))
            sounds[clip] = sound = new Sound(Load(clip), clip.Length);
        return sound;
    }

    // The sound library plays the array from its start whatever offset it is given, so the samples come alone.
    private static SoundEffect Load(AudioClip clip)
    {
        var samples = clip.Samples;
        return new SoundEffect(samples, 0, samples.Length, clip.SampleRate, AudioChannels.Mono, 0, 0);
    }

    /// <summary>
    /// Lets go of the long clips that no voice plays any more, such as a world's ambience and the menus' music. The short
    /// ones come back in every ride, and reading them again would only make garbage in the middle of one.
    /// </summary>
    private void DropSilent()
    {
        foreach (var (clip, sound) in sounds)
        {
            if (
                sound.Seconds < ShortestDropped
                || sound.Instances.Exists(instance => instance.State != SoundState.Stopped)
            )
                continue;

            sound.Instances.ForEach(instance => instance.Dispose());
            sound.Effect.Dispose();
            sounds.Remove(clip);
        }
    }

    private sealed record Sound(SoundEffect Effect, float Seconds)
    {
        public List<SoundEffectInstance> Instances { get; } = [];
    }

    /// <summary>Its clip may have been let go of while it was silent, which ended it.</summary>
    private sealed class Voice(SoundEffectInstance instance, List<SoundEffectInstance> voices) : IAudioVoice
    {
        public float Volume
        {
            set
            {
                if (!instance.IsDisposed)
                    instance.Volume = value;
            }
        }

        public void Dispose()
        {
            voices.Remove(instance);
            if (instance.IsDisposed)
                return;
            instance.Stop();
            instance.Dispose();
        }
    }
}
