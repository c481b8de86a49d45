/*
 * Turns what the bike does in each frame into jump, air time, distance, wheelie and flip totals
 * for the achievements. OnFrame adds to the running flight through Measure, and Land moves a
 * flight into the totals once the bike is down or the ride is over. A routine started in OnCreated
 * hands the totals over and zeroes them. The pre-game screens clear the flight and the wheelie
 * check, but not the totals still waiting.
 */
namespace Drovanite.Game.Ride;

/// <summary>Measures the player's ride and reports it to the achievements once a second.</summary>
public sealed class BikeAchievementGatherer : Component
{
    private const float MetresPerUnit = 0.75f;
    private const float AirTimeOfJump = 0.5f;

    /// <summary>How far the front wheel may roll before a ride no longer counts as done on the back wheel.</summary>
    private const float WheelieRunUp = 1;

    private BikeControl controlScript = null!;
    private BikeStateData stateData = null!;
    private Body body = null!;
    private FlipCounter flipsOnGoing;
    private float airTimeOnGoing;
    private float distanceFromStart;
    private bool frontWheelTouchedGround;

    // Not yet reported.
    private float jumps;
    private float airTime;
    private float distance;
    private float distanceWheelieA;
    private float distanceWheelieB;
    private float backflips;
    private float frontflips;

    protected override void OnCreated()
    {
        (controlScript, stateData, body) = (Owner.Get<BikeControl>(), Owner.Get<BikeStateData>(), Owner.Get<Body>());
        StartRoutine(FlushBikeAchievements());
    }

    protected override void OnFrame()
    {
        var screen = UIManager.currentScreenType;
        if (screen is GameScreenType.PreGame or GameScreenType.MultiplayerPreGame)
        {
            (airTimeOnGoing, distanceFromStart, frontWheelTouchedGround) = (0, 0, false);
            flipsOnGoing = default;
            return;
        }

        // Reports once per ride, because ReportLevelOnBackWheel sets the very flag tested here and
        // only a pre-game screen clears it.
        if (screen == GameScreenType.PostGame && !frontWheelTouchedGround)
            ReportLevelOnBackWheel();

        // A riderless bike earns nothing, and its controller no longer says whether it flies.
        if (stateData.dead)
            return;

        // The finish also ends a flight, so a jump over the line still counts. While the bike
        // stays on the ground, Land just adds zeros.
        if (!controlScript.fly || screen == GameScreenType.PostGame)
            Land();
        Measure(body.Velocity.Length() * Clock.Delta);
    }

    private void Land()
    {
        airTime += airTimeOnGoing;
        // Exactly 0.5 seconds is not yet a jump, though the time still counts as air time.
        jumps += airTimeOnGoing > AirTimeOfJump ? 1 : 0;
        backflips += flipsOnGoing.Backflips;
        frontflips += flipsOnGoing.Frontflips;
        airTimeOnGoing = 0;
        flipsOnGoing.ClearCounts();
    }

    private void Measure(float travelled)
    {
        // Travel is divided by the bike's scale: 4 units at scale 0.5 become 8, which gives 6
        // metres.
        var metres = travelled / Owner.LocalScale.X * MetresPerUnit;
        if (controlScript.fly)
            airTimeOnGoing += Clock.Delta;
        else
            distance += metres;

        if (controlScript is { FrontTouches: true, BackTouches: false })
            distanceWheelieA += metres;
        if (controlScript is { FrontTouches: false, BackTouches: true })
            distanceWheelieB += metres;

        flipsOnGoing.Observe(Owner.Angle, controlScript.fly);
        distanceFromStart += travelled;
        // Latches at the first front wheel contact from 1 unit of travel on, so the bike may stand
        // on both wheels at the start. Contact after the finish is ignored.
        frontWheelTouchedGround |=
            distanceFromStart >= WheelieRunUp && controlScript.FrontTouches && !stateData.finished;
    }

    private void ReportLevelOnBackWheel()
    {
        frontWheelTouchedGround = true;
        AchievementManager.AchievementProgress("wheelie_level", 1);
        if (LevelManager.CurrentLevelName == "a___001")
            AchievementManager.AchievementProgress("wheelie_level__2", 1);
        if (LevelManager.CurrentLevelName == "a___063")
            AchievementManager.AchievementProgress("wheelie_level__3", 1);
    }

    private IEnumerable<Wait> FlushBikeAchievements()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            Flush("jumps", ref jumps);
            Flush("airtime", ref airTime);
            Flush("distance", ref distance);
            Flush("wheelie_front", ref distanceWheelieA);
            Flush("wheelie_back", ref distanceWheelieB);
            Flush("backflips", ref backflips);
            Flush("frontflips", ref frontflips);
        }
    }

    private static void Flush(string achievement, ref float amount)
    {
        if (amount > 0)
            AchievementManager.ReportTiers(achievement, amount);
        // Zeroed through the reference, so that the next flush reports only what was added since.
        amount = 0;
    }
}
