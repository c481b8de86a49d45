/*
 * Plays the engine's clips on two audio sources, fading from one to the other. PlayThisInstead
 * swaps their roles and starts the new clip silently; XFadeAudioSources then shifts the volume,
 * and PlayFollowUpWhenDue puts in the loop once a rev-up has ended. Both have to be called in each
 * frame.
 */
namespace Drovanite.Game.Ride;

public sealed partial class BikeSounds
{
    private AudioSource playing = null!;
    private AudioSource fading = null!;
    private AudioClip? activeClip;
    private AudioClip? followUp;
    private double followUpTime;
    private float fade;

    public float XFadePeriod { get; init; } = 0.05f;

    protected override void OnCreated()
    {
        var channels = Owner.GetAll<AudioSource>();
        (playing, fading) = (channels[0], channels[1]);
    }

    private void StopEverything()
    {
        activeClip = followUp = null;
        playing.Stop();
        fading.Stop();
    }

    private void PlayThisInstead(AudioClip? clip)
    {
        // The active clip is not restarted, so callers may ask for it in every frame.
        if (clip is null || clip == activeClip)
            return;

        (playing, fading, fade) = (fading, playing, 0);
        (activeClip, playing.Clip, playing.Volume) = (clip, clip, 0);
        playing.Play();

        // Sound is not slowed down with the game, so the wait is in real time.
        (followUp, followUpTime) = (FollowUpOf(clip), Clock.RealTime + clip.Length);
    }

    private void PlayThisInsteadForced(AudioClip? clip)
    {
        PlayThisInstead(clip);
        fade = 1;
    }

    private void XFadeAudioSources()
    {
        // At a period of 0.05 a frame of 0.02 seconds adds 0.4, so the third frame ends the fade.
        // Clamping makes the value exactly 1 for the test below.
        fade = Maths.Clamp01(fade + Clock.RealDelta / XFadePeriod);
        (playing.Volume, fading.Volume) = (fade, 1 - fade);
        if (fade == 1)
            fading.Stop();
    }

    /// <summary>A rev-up is followed by its loop, which counts as the same clip.</summary>
    private void PlayFollowUpWhenDue()
    {
        // The half frame of tolerance starts the loop in the frame nearest to the clip's end.
        if (followUp is null || Clock.RealTime < followUpTime - Clock.RealDelta / 2)
            return;

        (playing.Clip, followUp) = (followUp, null);
        playing.Play();
    }
}
