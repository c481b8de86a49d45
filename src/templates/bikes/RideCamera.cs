namespace Drovanite.Templates.Bikes;

/// <summary>What the main camera carries for the ride.</summary>
public static class RideCamera
{
    /// <summary>At top speed a wide window needs this size to show a stopping distance of road.</summary>
    public static BikeCamera Follower() => new() { maxCameraSize = 12.5f };

    public static SceneObject EngineSound() =>
        new SceneObject("EngineSound").With(
            new AudioSource { Loop = true },
            new AudioSource { Loop = true },
            new BikeSounds
            {
                SIdle = Clip("idle"),
                SSlow = Clip("slow"),
                SSlowLoop = Clip("slow_loop"),
                SFast = Clip("fast"),
                SFastLoop = Clip("fast_loop"),
                SJump = Clip("jump"),
                SBreak = Clip("brake"),
                SAfterCrash = Clip("after_crash"),
                SBubbles = Clip("bubbles"),
            }
        );

    // A missing or damaged clip leaves the engine without that one sound, as any other clip does.
    private static AudioClip? Clip(string name) => AudioClip.Load("Sounds/Engine/" + name);
}
