namespace Drovanite.Engine.Audio;

/// <summary>One sounding clip. Disposing it stops it.</summary>
public interface IAudioVoice : IDisposable
{
    /// <summary>From 0 to 1.</summary>
    float Volume { set; }
}
