/*
 * Advances the sandbox frame by frame under fixed keys and turns the outcome into a new branch
 * with a cost, where lower is better. Start rewinds the game; Ride then steps it, gathers coins
 * and penalties, and stops early at a fate. CostOf comes last, because it reads the clock, coins
 * and flight from the live game. Callers must therefore restore a branch's moment before riding on
 * from it, and save the new one before the sandbox moves again.
 */
using Drovanite.Harness;

namespace Drovanite.Workshop;

/// <summary>Rides branches on in the sandbox, and weighs them as a kind of tape asks. All weights are in seconds.</summary>
internal sealed class Judge(Sandbox game, Route route, TapeKind kind)
{
    private const float PerKeyChange = 0.1f;
    private const float PerCoin = 0.18f;
    private const float PerBigCoin = 1.5f;
    private const float PerUnitOfSpeed = 0.05f;
    private const float PerSecondOnOneWheel = 0.25f;
    private const float PerSecondOfLeaning = 0.25f;
    private const float PerUnitFromHelmet = 0.6f;
    private const float PerSecondAndUnitOfHaste = 0.1f;
    private const float EasySpeed = 31;
    private const float SlowSpeed = 10;
    /// <summary>
    /// Caps the distance that CostOf charges for, and is also how far past the helmet BrokenRule
    /// lets the bike ride.
    /// </summary>
    private const float HelmetSight = 30;
    private const float WheelieRunUp = 0.9f;

    private readonly CloseShaves shaves = new(game);

    public Branch Start()
    {
        game.Restore(game.Start);
        return new Branch { Position = game.Bike.Position };
    }

    /// <summary>Holds keys for some frames from the sandbox's present state, which has to be the branch's.</summary>
    public Branch Ride(Branch from, RideKeys keys, int frames)
    {
        var (coins, penalty, miss, speed) = (from.Coins, from.Penalty, from.HelmetMiss, from.Speed);
        var (frame, fate) = (from.Frame, from.Fate);
        for (; frame < from.Frame + frames && fate is null; frame++)
        {
            // Read before the step, because the shaves are judged by how the velocity changes
            // across it.
            var velocity = game.Bike.Velocity;
            // A fate from the game itself takes precedence over a broken rule of the tape kind.
            fate = game.Step(keys) ?? BrokenRule();
            // The frame that ends the ride keeps the speed from before it.
            speed = fate is null ? game.Bike.Velocity.Length() : speed;
            coins = route.Collect(coins, game.Reach);
            penalty += PenaltyPerSecond(keys, speed) * Clock.Delta + shaves.Penalty(velocity);
            if (route.Helmet is { } helmet)
                miss = Math.Min(miss, Vector2.Distance(helmet, game.Reach.Center));
        }

        var position = game.Bike.Position;
        // Holding the same keys on adds no change and no charge. The first ride from Start pays
        // for one, as its branch has no keys yet.
        var branch = new Branch
        {
            Changes = keys == from.Keys ? from.Changes : from.Changes.Push(new(from.Frame, keys)),
            Penalty = penalty + (keys == from.Keys ? 0 : PerKeyChange),
            Coins = coins,
            Frame = frame,
            Progress = route.Progress(position, from.Progress, Vector2.Distance(position, from.Position)),
            Position = position,
            Speed = speed,
            Climb = game.Bike.Velocity.Y,
            Angle = game.Bike.Owner.Angle,
            Spin = game.Bike.AngularVelocity,
            Flies = game.Control.fly,
            HasHelmet = kind == TapeKind.Helmet && game.Record.DiamondEggCollected,
            HelmetMiss = miss,
            Fate = fate,
        };
        return branch with { Cost = CostOf(branch) };
    }

    private float CostOf(Branch branch)
    {
        // The time at which the bike came by the start of its station.
        var within = branch.Fate is null ? branch.Progress % Station.Length : 0;
        // At progress 83 the bike is 3 into its station, so at speed 12 it is credited 0.25
        // seconds. The floor of 10 limits the credit for a crawling bike: at speed 2 it is 0.3 and
        // not 1.5.
        var cost = GameManager.TimeElapsed - within / Math.Max(branch.Speed, SlowSpeed) + branch.Penalty;
        if (branch.Fate is null)
            cost -= PerUnitOfSpeed * (kind == TapeKind.Easy ? Math.Min(branch.Speed, EasySpeed) : branch.Speed);
        // The sandbox has no plain coins, so the route's count stands in for them and the game's
        // counter serves the big ones.
        if (!TapeKind.IsTrack(LevelManager.CurrentLevelName))
            cost -=
                PerCoin * branch.Coins.Count + PerBigCoin * PickupManager.CoinsCollected / PickupManager.CoinX2Value;
        // The better of the nearest pass so far and the forecast counts, up to 18 seconds; taking
        // the helmet drops the whole charge.
        if (kind == TapeKind.Helmet && !branch.HasHelmet)
            cost += PerUnitFromHelmet * Math.Min(Math.Min(branch.HelmetMiss, MissOfFlight()), HelmetSight);
        return cost;
    }

    /// <summary>How near the helmet a flying bike is going to pass.</summary>
    private float MissOfFlight()
    {
        var (gap, velocity) = ((route.Helmet ?? default) - game.Reach.Center, game.Bike.Velocity);
        // On the ground, past the helmet or hardly moving forward there is no forecast, and the
        // huge value loses to HelmetMiss or the cap.
        if (!game.Control.fly || gap.X <= 0 || velocity.X < 1)
            return float.MaxValue;

        var seconds = gap.X / velocity.X;
        // Height gap left after a ballistic flight: 20 ahead at 10 a second takes 2 seconds,
        // adding twice the climb and twice gravity. The extra 2 ranks a forecast below an equally
        // near real pass.
        return 2 + Math.Abs(gap.Y - velocity.Y * seconds - Simulation.Gravity.Y * seconds * seconds / 2);
    }

    private float PenaltyPerSecond(RideKeys keys, float speed)
    {
        var penalty = (keys & (RideKeys.Back | RideKeys.Forward)) != 0 ? PerSecondOfLeaning : 0;
        // True when exactly one wheel touches; flying and riding on both are free.
        if (kind != TapeKind.Wheelie && game.Control.FrontTouches != game.Control.BackTouches)
            penalty += PerSecondOnOneWheel;
        // Speed 41 costs one second per second, while CostOf stops rewarding speed at the same
        // limit.
        if (kind == TapeKind.Easy)
            penalty += PerSecondAndUnitOfHaste * Math.Max(0, speed - EasySpeed);
        return penalty;
    }

    /// <summary>
    /// Asked only while the game reports no fate. Without a helmet on the route, the comparison
    /// with null is false, so the bike never counts as past it.
    /// </summary>
    private Fate? BrokenRule()
    {
        var x = game.Bike.Position.X;
        if (kind == TapeKind.Wheelie && game.Control.FrontTouches && x > Baker.Levels.Course.Start.X + WheelieRunUp)
            return Fate.DropsFrontWheel;

        // A loop may still bring the bike back to a helmet that it has just passed.
        var isPast = x > route.Helmet?.X + HelmetSight;
        return kind == TapeKind.Helmet && isPast && !game.Record.DiamondEggCollected ? Fate.MissesHelmet : null;
    }
}
