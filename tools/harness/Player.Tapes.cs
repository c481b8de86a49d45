namespace Drovanite.Harness;

public sealed partial class Player
{
    private static readonly UpgradeType[] RideUpgrades =
    [
        UpgradeType.Acceleration,
        UpgradeType.AccelerationStart,
        UpgradeType.MaxSpeed,
        UpgradeType.BreakSpeed,
    ];

    /// <summary>Gives the multiplayer bike the upgrades that a kind of tape is made for.</summary>
    public Player FitBikeFor(TapeKind kind)
    {
        foreach (var upgrade in RideUpgrades)
            DataManager.MultiplayerBike.UpgradesSet(upgrade, kind.Upgrades);
        return this;
    }

    /// <summary>Loads a level as it is on a first visit, with the bike that a kind of tape is made for.</summary>
    public Player LoadLevelFor(string level, TapeKind kind)
    {
        DataManager.Levels[level].DiamondEggCollected = false;
        return FitBikeFor(kind).LoadLevel(level);
    }

    /// <summary>Holds these riding keys and lets go of the others.</summary>
    public Player Hold(RideKeys keys)
    {
        Controls.ReportKey(Key.Up, keys.HasFlag(RideKeys.Throttle));
        Controls.ReportKey(Key.Down, keys.HasFlag(RideKeys.Brake));
        Controls.ReportKey(Key.Left, keys.HasFlag(RideKeys.Back));
        Controls.ReportKey(Key.Right, keys.HasFlag(RideKeys.Forward));
        return this;
    }

    /// <summary>From the start line, rides the level's own tape up to the frame in which the bike finishes.</summary>
    public Player RideToFinish() => WaitUntilLevelIsReady().Ride(Tape.Of(LevelManager.CurrentLevelName));

    /// <summary>From the start line, rides a tape that has to reach the finish.</summary>
    public Player Ride(Tape tape) =>
        Try(tape) is { Finished: false } ride
            ? throw new InvalidOperationException($"On {ride.Level} the bike {ride.Ending}.")
            : this;

    /// <summary>From the start line, rides a tape up to the frame in which the ride ends, however it does.</summary>
    public Attempt Try(Tape tape)
    {
        SetOff();
        var ride = new Attempt();
        for (var frame = 0; !ride.IsOver; frame++)
        {
            Hold(tape.KeysAt(frame)).Frames();
            ride.Watch();
        }

        Hold(RideKeys.Coast);
        return ride;
    }

    /// <summary>
    /// From the start line, rides a tape with a boost switched on, as if it had been chosen before the start. The stock
    /// is left as it was, since a boost that the player knows changes the screens of the levels that follow.
    /// </summary>
    public Attempt TryWith(string boost, Tape tape)
    {
        var record = DataManager.Boosts[boost];
        var (number, discovered) = (record.Number, record.Discovered);
        WaitUntilLevelIsReady();
        (record.Selected, record.Number) = (true, 1);
        var ride = Try(tape);
        var used = record.Number == 0;
        (record.Selected, record.Number, record.Discovered) = (false, number, discovered);
        return used
            ? ride
            : throw new InvalidOperationException($"The {boost} boost was not switched on for the ride.");
    }

    /// <summary>Starts the ride between two frames, so that a tape's frames count the same whatever the screens do.</summary>
    public Player SetOff()
    {
        WaitUntilLevelIsReady().Hold(RideKeys.Coast).Frames();
        if (GameManager.TimeElapsed > 0)
            throw new InvalidOperationException("A tape begins on the start line, and this ride is under way.");

        // Slow motion comes once a launch and changes the ride. Tapes are made with it.
        DataManager.Levels[LevelManager.CurrentLevelName].BulletTimeUsed = false;
        UIManager.SwitchScreen(RidingScreen);
        if (GameManager.singlePlayer)
            GameManager.StartGame();
        GameManager.ExecuteCommand(GameCommand.PauseOff);
        return this;
    }

    private Player WaitUntilLevelIsReady() =>
        WaitUntil(() => GameManager.initialized && !LevelManager.IsLoading && GameManager.commandQueue.Count == 0);
}
