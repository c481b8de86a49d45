namespace Drovanite.Engine.Audio;

/// <summary>What makes the sound audible. The game runs the same without one.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip. Null when there is no voice to spare.</summary>
    IAudioVoice? Play(AudioClip clip, float volume, bool loop);

    /// <summary>Reads a clip ahead of its first play, which would otherwise read it from disk in the middle of a ride.</summary>
    void Prepare(AudioClip clip);
}
