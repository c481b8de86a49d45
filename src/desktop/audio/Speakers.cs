using Microsoft.Xna.Framework.Audio;

namespace Drovanite.Desktop;

/// <summary>Plays the engine's clips on the sound device, or nothing at all when there is none.</summary>
internal sealed class Speakers : IAudioOutput
{
    private readonly Dictionary<AudioClip, Sound> sounds = [];
    private int unloadRequests = Resources.UnloadRequests;

    public static Speakers? Open()
    {
        try
        {
            SoundEffect.Initialize();
            return new Speakers();
        }
        catch (NoAudioHardwareException)
        {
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

        if (!sounds.TryGetValue(clip, out var sound))
            sounds[clip] = sound = new Sound(new SoundEffect(clip.Samples, clip.SampleRate, AudioChannels.Mono));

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

    /// <summary>Lets go of the clips that no voice plays any more. A world's ambience and the menus' music are long.</summary>
    private void DropSilent()
    {
        foreach (var (clip, sound) in sounds)
        {
            if (sound.Instances.Exists(instance => instance.State != SoundState.Stopped))
                continue;

            sound.Instances.ForEach(instance => instance.Dispose());
            sound.Effect.Dispose();
            sounds.Remove(clip);
        }
    }

    private sealed record Sound(SoundEffect Effect)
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
