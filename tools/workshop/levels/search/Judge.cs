using Drovanite.Harness;

namespace Drovanite.Workshop;

/// <summary>Rides branches on in the sandbox, and weighs them as a kind of tape asks. All weights are in seconds.</summary>
internal sealed class Judge(Sandbox game, Route route, TapeKind kind)
{
    private const float PerKeyChange = 0.07f;
    private const float PerCoin = 0.09f;
    private const float PerBigCoin = 0.8f;
    private const float PerUnitOfSpeed = 0.03f;
    private const float PerSecondOnOneWheel = 0.25f;
    private const float PerUnitFromHelmet = 0.4f;
    private const float PerSecondAndUnitOfHaste = 0.07f;
    private const float EasySpeed = 31;
    private const float UsualSpeed = 32;
    private const float HelmetSight = 30;
    private const float WheelieRunUp = 0.9f;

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
            fate = game.Step(keys) ?? BrokenRule();
            speed = fate is null ? game.Bike.Velocity.Length() : speed;
            coins = route.Collect(coins, game.Reach);
            penalty += PenaltyPerSecond(speed) * Clock.Delta;
            if (route.Helmet is { } helmet)
                miss = Math.Min(miss, Vector2.Distance(helmet, game.Reach.Center));
        }

        var position = game.Bike.Position;
        var branch = new Branch
        {
            Changes = keys == from.Keys ? from.Changes : from.Changes.Push(new(from.Frame, keys)),
            Penalty = penalty + (keys == from.Keys ? 0 : PerKeyChange),
            Coins = coins,
            Frame = frame,
            Progress = route.Progress(position, from.Progress, Vector2.Distance(position, from.Position)),
            Position = position,
            Speed = speed,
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
        var cost = GameManager.TimeElapsed + branch.Penalty - branch.Progress / UsualSpeed;
        if (branch.Fate is null)
            cost -= PerUnitOfSpeed * (kind == TapeKind.Easy ? Math.Min(branch.Speed, EasySpeed) : branch.Speed);
        if (!TapeKind.IsTrack(LevelManager.CurrentLevelName))
            cost -=
                PerCoin * branch.Coins.Count + PerBigCoin * PickupManager.CoinsCollected / PickupManager.CoinX2Value;
        if (kind == TapeKind.Helmet && !branch.HasHelmet)
            cost += PerUnitFromHelmet * Math.Min(Math.Min(branch.HelmetMiss, MissOfFlight()), HelmetSight);
        return cost;
    }

    /// <summary>How near the helmet a flying bike is going to pass.</summary>
    private float MissOfFlight()
    {
        var (gap, velocity) = ((route.Helmet ?? default) - game.Reach.Center, game.Bike.Velocity);
        if (!game.Control.fly || gap.X <= 0 || velocity.X < 1)
            return float.MaxValue;

        var seconds = gap.X / velocity.X;
        return 2 + Math.Abs(gap.Y - velocity.Y * seconds - Simulation.Gravity.Y * seconds * seconds / 2);
    }

    private float PenaltyPerSecond(float speed) =>
        (kind != TapeKind.Wheelie && game.Control.FrontTouches != game.Control.BackTouches ? PerSecondOnOneWheel : 0)
        + (kind == TapeKind.Easy ? PerSecondAndUnitOfHaste * Math.Max(0, speed - EasySpeed) : 0);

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
