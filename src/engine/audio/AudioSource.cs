namespace Drovanite.Engine.Audio;

/// <summary>
/// A channel that plays one clip at a time. Whether it is playing is judged by the engine's real-time clock and never
/// by the output, so the game behaves the same with and without speakers.
/// </summary>
public sealed class AudioSource : Component
{
    [Transient]
    private IAudioVoice? voice;

    [Transient]
    private double endTime;

    public static IAudioOutput? Output { get; set; }

    /// <summary>See <see cref="IAudioOutput.Prepare"/>.</summary>
    public static void Prepare(IEnumerable<AudioClip?> clips)
    {
        foreach (var clip in clips)
        {
            if (clip is not null)
                Output?.Prepare(clip);
        }
    }

    /// <summary>Changing the clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    /// <summary>Counts from the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    public bool IsPlaying => Clock.RealTime < endTime;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !Enabled || !Owner.IsActive)
            return;

        endTime = Loop ? double.PositiveInfinity : Clock.RealTime + Clip.Length;
        voice = Output?.Play(Clip, Volume, Loop);
    }

    public void Stop()
    {
        endTime = 0;
        voice?.Dispose();
        voice = null;
    }

    protected override void OnDisabled() => Stop();
}
