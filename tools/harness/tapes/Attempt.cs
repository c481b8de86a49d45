/*
 * Follows one ride frame by frame, on a bike that must be loaded before the object is made. Each
 * call of Watch reads the game's state after a frame, brings the totals up to date, adds a sample
 * if enough game time has passed, and then decides whether the ride is over. Ending throws until
 * IsOver is true.
 */
namespace Drovanite.Harness;

/// <summary>The bike in one frame of game time.</summary>
public readonly record struct RideSample(RideFrame Frame, float Speed, bool InStuntZone);

/// <summary>Watches one ride from the start line, and keeps how it went.</summary>
public sealed class Attempt
{
    private const int StuckSamples = 8 * Clock.FramesPerSecond;
    private const float WheelieRunUp = 1;

    private readonly SceneObject bike = GameManager.player ?? throw new InvalidOperationException("No bike is loaded.");
    private readonly List<RideSample> samples = [];
    private Ending? ending;
    private float travelled;
    private int farthest;

    public string Level { get; } = LevelManager.CurrentLevelName;
    public bool IsLong { get; } = GameManager.longLevel;
    public IReadOnlyList<RideSample> Samples => samples;
    public bool IsOver => ending is not null;
    public Ending Ending => ending ?? throw new InvalidOperationException("The ride is still going on.");
    public bool Finished => ending?.Fate == Fate.Finishes;
    public float Seconds { get; private set; }
    public int Coins { get; private set; }

    /// <summary>How many of the coins came as double coins.</summary>
    public int BigCoins { get; private set; }
    public int Stars { get; private set; }
    public bool TookHelmet { get; private set; }
    public bool KeptFrontWheelUp { get; private set; } = true;

    /// <summary>Takes note of the frame that has just run.</summary>
    internal void Watch()
    {
        var (control, state) = (bike.Get<BikeControl>(), bike.Get<BikeStateData>());
        var speed = bike.Get<Body>().Velocity.Length();
        travelled += speed * Clock.Delta;
        // Contact within the first unit of distance or after the finish is forgiven; any other
        // clears the flag for good.
        KeptFrontWheelUp &= travelled < WheelieRunUp || !control.FrontTouches || state.finished;
        // Coins still holds the count of the previous call here, so this has to come before it is
        // overwritten.
        BigCoins += (PickupManager.CoinsCollected - Coins) / PickupManager.CoinX2Value;
        (Seconds, Coins, Stars) = (GameManager.TimeElapsed, PickupManager.CoinsCollected, state.starsEarned);
        TookHelmet = DataManager.Levels[Level].DiamondEggCollected;

        var (position, fate) = (bike.Position.XY(), Ending.CurrentFate);
        // Read before this frame's sample is added, so an ending gets the speed from before it.
        var approach = samples.Count > 0 ? samples[^1].Speed : 0;

        // In slow motion several frames make one of game time.
        if (fate is not null || Seconds * Clock.FramesPerSecond > samples.Count + 0.9f)
        {
            // With 10 samples held, the next waits for more than 10.9 frames of game time, but a
            // frame with a fate is kept regardless.
            var (lean, brake, throttle) = (
                control.InputAccelerometerX,
                control.InputTouchLeft,
                control.InputTouchRight
            );
            samples.Add(
                new(new RideFrame(lean, brake, throttle, position, bike.Angle, control.fly), speed, state.stunt)
            );
            // Gains of one unit or less leave the mark where it is, so rocking on the spot still
            // counts towards being stuck.
            if (position.X > samples[farthest].Frame.Position.X + 1)
                farthest = samples.Count - 1;
        }

        if ((fate ?? (samples.Count - farthest > StuckSamples ? Fate.GetsStuck : null)) is { } end)
            ending = new Ending(end, position, approach);
    }
}
