/*
 * Picks an engine clip in each frame for the bike that the camera follows, and triggers the
 * landing and trick sounds. OnFrame silences the engine when bike, level or sound setting is
 * missing or another screen is shown; otherwise it plays the effects, updates the gear, chooses a
 * clip and hands it to the channel methods, which fade to it. A dead rider outranks the screen,
 * and a waiting screen outranks the riding. Init must run first to bind the bike.
 */
using static Drovanite.Game.Core.GameScreenType;

namespace Drovanite.Game.Ride;

/// <summary>Chooses the engine's sound from what the player's bike does, and plays landings and tricks.</summary>
public sealed partial class BikeSounds : Component
{
    private const float MinBrakingSpeed = 0.5f;

    private BikeControl? bikeControl;
    private bool firstGear = true;

    public AudioClip? SIdle { get; init; }

    public AudioClip? SSlow { get; init; }

    public AudioClip? SSlowLoop { get; init; }

    public AudioClip? SFast { get; init; }

    public AudioClip? SFastLoop { get; init; }

    public AudioClip? SJump { get; init; }

    public AudioClip? SBreak { get; init; }

    public AudioClip? SAfterCrash { get; init; }

    public AudioClip? SBubbles { get; init; }

    public int speedToUpShift { get; init; } = 25;

    public int speedToDownShift { get; init; } = 15;

    public float minJumpAirtime { get; init; } = 0.1f;

    public float minJumSpeed { get; init; } = 10;

    private static bool IsRiding =>
        UIManager.currentScreenType is GameScreenType.Game or Crash or MultiplayerGame or MultiplayerCrash;

    private static bool IsWaiting =>
        UIManager.currentScreenType
            is Pause
                or PreGame
                or PostGame
                or PreGamePause
                or MultiplayerPreGame
                or MultiplayerPause
                or MultiplayerPostGameFriend
                or MultiplayerPostGameLeague
                or MultiplayerPostGameRevanche;

    /// <summary>Binds the sound to the bike that the camera follows.</summary>
    public void Init()
    {
        bikeControl = Owner.FindAbove<BikeCamera>()?.target?.TryGet<BikeControl>();
        firstGear = true;
        AudioSource.Prepare([SIdle, SSlow, SSlowLoop, SFast, SFastLoop, SJump, SBreak, SAfterCrash, SBubbles]);
    }

    protected override void OnFrame()
    {
        // The garage has the bike built anew in the middle of a level.
        if (bikeControl is { IsDestroyed: true } && GameManager.initialized)
            Init();

        if (bikeControl is null || !GameManager.initialized || !DataManager.SettingsSfx || !(IsRiding || IsWaiting))
        {
            StopEverything();
            return;
        }

        PlayEffects(bikeControl);
        // Comes before ClipFor, which picks the slow or fast clip by the gear.
        ShiftGear(bikeControl);
        if (GameManager.playerState is { dead: true } state)
            PlayThisInstead(state.drowned ? SBubbles : SAfterCrash);
        else if (IsWaiting)
            PlayThisInsteadForced(SIdle);
        else
            PlayThisInstead(ClipFor(bikeControl));

        XFadeAudioSources();
        PlayFollowUpWhenDue();
    }

    private static void PlayEffects(BikeControl bike)
    {
        // A wheel in water or a disabled control mutes the landing.
        if (
            bike is
            { justlanded: true, Enabled: true, wheelCollisionA.IsInWater: false, wheelCollisionB.IsInWater: false }
        )
            SoundManager.Play("BikeLanding");
        if (GameManager.playerRider?.TryGet<RiderAnimationControl>() is { trickJustStarted: true })
            SoundManager.Play("Trick");
    }

    private void ShiftGear(BikeControl bike)
    {
        // Shifting up needs flight above 25, shifting down a speed below 15, and in between the
        // gear holds. After a jump at 28, landing at 20 keeps the high gear, while 28 reached on
        // the ground stays in first.
        if (bike.fly && bike.bodyVelocity > speedToUpShift)
            firstGear = false;
        if (bike.bodyVelocity < speedToDownShift)
            firstGear = true;
    }

    /// <summary>
    /// The first matching case wins, so flying outranks the touches and braking outranks the
    /// throttle. Returning activeClip leaves the sound as it is, as on a hop too short or too slow
    /// for SJump. The left touch alone, at a wheel speed of 0.5 or less, falls through to SIdle.
    /// </summary>
    private AudioClip? ClipFor(BikeControl bike) =>
        bike switch
        {
            { fly: true } => bike.airtime > minJumpAirtime && bike.bodyVelocity > minJumSpeed ? SJump : activeClip,
            { InputTouchLeft: true } when Math.Abs(bike.wheelB.Velocity.X) > MinBrakingSpeed => SBreak,
            { InputTouchRight: true, InputTouchLeft: true } => activeClip,
            { InputTouchRight: true } => firstGear ? SSlow : SFast,
            _ => SIdle,
        };

    /// <summary>
    /// For a clip without a follow-up the result is null, and PlayFollowUpWhenDue then leaves the
    /// source alone.
    /// </summary>
    private AudioClip? FollowUpOf(AudioClip clip) =>
        clip == SSlow ? SSlowLoop
        : clip == SFast ? SFastLoop
        : clip == SJump ? SIdle
        : null;
}
