namespace Drovanite.Workshop;

/// <summary>A wheelie that is held for too long, from the lift to the rider at rest.</summary>
internal static class CrashShots
{
    [Shot]
    private static void LoopOut()
    {
        var player = Studio.Launch().LoadLevel("a___001").Settle().StartRiding();
        player.Hold(Key.Up).Seconds(1).Hold(Key.Left).Seconds(0.7);
        Studio.Snap("wheelie");

        player.WaitUntil(() => GameManager.playerState is { dead: true }).Release(Key.Up).Release(Key.Left);
        foreach (var (moment, seconds) in ((string, double)[])[("hit", 0.1), ("thrown", 0.4), ("rest", 3)])
        {
            player.Seconds(seconds);
            Studio.Snap(moment);
        }
    }
}
