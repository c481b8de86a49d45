using Microsoft.Xna.Framework.Audio;

namespace Drovanite.Desktop;

/// <summary>Plays the engine's clips on the sound device, or nothing at all when there is none.</summary>
internal sealed class Speakers : IAudioOutput
{
    private readonly Dictionary<AudioClip, SoundEffect> effects = [];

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
        if (!effects.TryGetValue(clip, out var effect))
            effects[clip] = effect = new SoundEffect(clip.Samples, clip.SampleRate, AudioChannels.Mono);

        var instance = effect.CreateInstance();
        instance.Volume = volume;
        instance.IsLooped = loop;
        try
        {
            instance.Play();
            return new Voice(instance);
        }
        catch (InstancePlayLimitException)
        {
            instance.Dispose();
            return null;
        }
    }

    private sealed class Voice(SoundEffectInstance instance) : IAudioVoice
    {
        public float Volume
        {
            set => instance.Volume = value;
        }

        public void Dispose()
        {
            instance.Stop();
            instance.Dispose();
        }
    }
}
