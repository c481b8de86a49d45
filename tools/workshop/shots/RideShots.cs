using Drovanite.Harness;

namespace Drovanite.Workshop;

/// <summary>The screens of a single-player ride.</summary>
internal static class RideShots
{
    [Shot]
    private static void Screens()
    {
        var player = Studio.Launch().OpenLevel("a___001");
        Show(player);
        Show(player.Press(Key.Z).Seconds(6));
        player.Press(Key.Z).WaitForStartLine().Seconds(3).StartRide().Hold(Key.Up);
        Show(player.Seconds(3));
        Show(player.Press(Key.Escape));
        player.Press(Key.Escape).Seconds(0.5).Release(Key.Up);
        GameManager.ExecuteCommand(GameCommand.KillBike);
        Show(player);
        player.Restart().Hold(Key.Up).WaitUntil(() => GameManager.playerState is { finished: true }, 60);
        Show(player, "finish");
        PickupManager.cratesCollected[BoostLineupManager.Magnet].Add(3);
        PickupManager.cratesCollected["coin"].Add(100);
        player.WaitFor(GameScreenType.PostGame).WaitUntil(() => player.Sees("CrateButton"));
        Show(player.Press(Key.Enter), "crate");
        Show(player.Press(Key.Enter).Seconds(2));
        Show(player.Press(Key.Enter).Seconds(1));
    }

    [Shot]
    private static void Boosts()
    {
        var player = Studio.Launch().OpenLevel("a___001");
        Show(player.Press(Key.Escape), "plain");
        var info = GameManager.levelInfo;
        info.SuggBoostIce = info.SuggBoostMagnet = info.SuggBoostInvincibility = info.SuggBoostFuel = true;
        foreach (var (_, boost) in DataManager.Boosts)
            (boost.Discovered, boost.Number) = (true, 2 * boost.ID);

        Show(player.Press(Key.Escape));
        Show(player.Press(Key.Escape).Click("MagnetBoostToggle"));
        player.Click("FreezeBoostToggle").Settle();
        Studio.Snap(nameof(GameScreenType.PopupNoBoosts));
        player.Press(Key.Escape).Press(Key.Escape).Hold(Key.Up).Seconds(1.1);
        Studio.Snap(nameof(GameScreenType.Game));
    }

    [Shot]
    private static void Lessons()
    {
        var player = Studio.Launch();
        foreach (var level in new[] { "a___002", "a___008" })
        {
            foreach (var tilts in new[] { false, true })
            {
                DataManager.SettingsAccelerometer = tilts;
                Show(player.LoadLevel(level), tilts ? level + "-tilt" : level);
            }
        }
    }

    [Shot]
    private static void Long()
    {
        var player = Studio.Launch().Unlock("a___010_long").OpenLevel("a___010_long").StartRide();
        DataManager.Levels["a___010_long"].BestCheckpoints = 3;
        for (var checkpoint = 0; checkpoint < 7; checkpoint++)
            GameManager.PlayerReachedCheckpoint(checkpoint, GameManager.start?.Position.XY() ?? default);

        Show(player.Hold(Key.Up).Seconds(2));
        GameManager.singlePlayerRestarts = 0;
        GameManager.ExecuteCommand(GameCommand.KillBike);
        Show(player);
        Show(player.Press(Key.Enter).Seconds(1.6));
    }

    private static void Show(Player player, string? variant = null)
    {
        player.Settle();
        Studio.Snap(variant is null ? $"{player.Screen}" : $"{player.Screen}-{variant}");
    }
}
