/*
 * Rides single-player levels by key press and pictures the screens around them, from the start
 * through pause, crash and finish, along with boosts, water, lessons and a long level. The
 * player's chained calls move the game on, while direct writes to the managers bring about states
 * that would take long to reach by riding. Such writes come before the step that shows them, so
 * their order matters.
 */
namespace Drovanite.Workshop;

/// <summary>The screens of a single-player ride.</summary>
internal static class RideShots
{
    [Shot]
    private static void Screens()
    {
        var player = Studio.Launch().OpenLevel("a___001");
        player.Snap();
        player.Press(Key.Z).Seconds(6).Snap();
        // The second Z undoes the first, so the ride starts in the usual view.
        player.Press(Key.Z).WaitForStartLine().Seconds(3).StartRide().Hold(Key.Up);
        player.Seconds(3).Snap();
        player.Press(Key.Escape).Snap();
        player.Press(Key.Escape).Seconds(0.5).Release(Key.Up);
        GameManager.ExecuteCommand(GameCommand.KillBike);
        player.Snap();
        player.Restart().Hold(Key.Up).WaitUntil(() => GameManager.playerState is { finished: true }, 60);
        player.Snap("finish");
        // The crates are added between the finish and the results screen, which then has something
        // to open; the wait for CrateButton depends on it.
        PickupManager.cratesCollected[BoostLineupManager.Magnet].Add(3);
        PickupManager.cratesCollected["coin"].Add(100);
        player.WaitFor(GameScreenType.PostGame).WaitUntil(() => player.Sees("CrateButton"));
        player.Press(Key.Enter).Snap("crate");
        player.Press(Key.Enter).Seconds(2).Snap();
        player.Press(Key.Enter).Seconds(1).Snap();
    }

    [Shot]
    private static void Boosts()
    {
        var player = Studio.Launch().OpenLevel("a___001");
        player.Press(Key.Escape).Snap("plain");
        var info = GameManager.levelInfo;
        // Changed only after the plain picture, so that the next one shows the same screen with
        // suggestions and a stock of boosts.
        info.SuggBoostIce = info.SuggBoostMagnet = info.SuggBoostInvincibility = info.SuggBoostFuel = true;
        // The counts differ by boost: an ID of 3 gives 6.
        foreach (var (_, boost) in DataManager.Boosts)
            (boost.Discovered, boost.Number) = (true, 2 * boost.ID);

        player.Press(Key.Escape).Snap();
        player.Press(Key.Escape).Settle().Press(Key.Two).Snap();
        player.Click("FreezeBoostToggle").Snap();
        // The fuel stock is emptied for one picture, to show what its toggle does with nothing
        // left, and put back from stock afterwards.
        var fuel = DataManager.Boosts[BoostLineupManager.Fuel];
        (fuel.Number, var stock) = (0, fuel.Number);
        player.Click("PopupNoBoosts/OkButton").Settle().Click("FuelBoostToggle").Snap("fuel");
        fuel.Number = stock;
        player.Press(Key.Escape).Press(Key.Escape).Hold(Key.Up).Seconds(1.1);
        Studio.Snap(nameof(GameScreenType.Game));
    }

    [Shot]
    private static void Loading()
    {
        var player = Studio.Launch().AcceptPrivacy().Settle().Press(Key.Enter);
        player.WaitUntil(() => player.Sees(GameScreenType.PopupPreGameLoading)).Frames(3);
        Studio.Snap(nameof(GameScreenType.PopupPreGameLoading));
    }

    /// <summary>Water at full throttle: first as it ends, then with every boost on and the ghost ahead.</summary>
    [Shot]
    private static void Water()
    {
        var player = Studio.Launch();
        DataManager.SettingsSPGhost = true;
        player.LoadLevel("a___009").StartRiding().Hold(Key.Up);
        // Sorted from left to right, so index 0 is the first water on the way. The list is read
        // once and still serves after the restart; the level needs at least two waters.
        var shores = Scene.FindAll<PSWater>().Select(water => water.Owner.Get<Collider>().Bounds.Left).Order().ToList();
        ReachWater(0);
        Studio.Snap("shallow");
        player.WaitUntil(() => GameManager.playerState is { dead: true }, 60).Release(Key.Up).Frames(6);
        Studio.Snap("splash");
        player.Snap();

        player.Restart().StartRide();
        // The boosts are switched on after the restart, so that they belong to the new ride, and
        // before the throttle is held.
        foreach (var boost in BoostLineupManager.BoostNames)
            BoostManager.ActivateBoost(boost, true);
        player.Seconds(0.3).Hold(Key.Up).Seconds(1.5);
        Studio.Snap("ghost");
        ReachWater(1);
        Studio.Snap("boosted");

        // A shore at x 50 is reached once the rider is beyond 60. While there is no player the
        // comparison is false and the wait goes on.
        void ReachWater(int index) => player.WaitUntil(() => GameManager.player?.Position.X > shores[index] + 10, 60);
    }

    [Shot]
    private static void Lessons()
    {
        var player = Studio.Launch();
        foreach (var level in new[] { "a___002", "a___008" })
        {
            foreach (var tilts in new[] { false, true })
            {
                // Set before the level loads, so that each level is pictured first for keys and
                // then for tilting.
                DataManager.SettingsAccelerometer = tilts;
                player.LoadLevel(level).Snap(tilts ? level + "-tilt" : level);
            }
        }
    }

    [Shot]
    private static void Long()
    {
        var player = Studio.Launch().Unlock("a___010_long").OpenLevel("a___010_long").StartRide();
        DataManager.Levels["a___010_long"].BestCheckpoints = 3;
        // Indexes 0 to 6 report seven checkpoints against a best of 3, so the record is beaten
        // without riding. All are reported at the start's position.
        for (var checkpoint = 0; checkpoint < 7; checkpoint++)
            GameManager.PlayerReachedCheckpoint(checkpoint, GameManager.start?.Position.XY() ?? default);

        player.Hold(Key.Up).Seconds(2).Snap();
        // With no restarts left, the crash ends the ride instead of sending the rider back to a
        // checkpoint.
        GameManager.singlePlayerRestarts = 0;
        GameManager.ExecuteCommand(GameCommand.KillBike);
        player.Snap();
        player.Press(Key.Enter).Seconds(1.6).Snap();
    }
}
