/*
 * Holds the longer trips that random moves would seldom complete: riding a level by a recorded
 * tape, and finding the way back to the map. Both press keys through the same Press as the random
 * moves, and let go of the ride keys with Coast before they start. GoToMap also serves as a check,
 * since it throws when the map stays out of reach or the engine is still heard there.
 */
namespace Drovanite.Harness;

internal sealed partial class Monkey
{
    private const int SecondsToMap = 120;

    private static readonly Key[] WaysOut = [Key.M, Key.Escape, Key.Enter];

    private bool IsOnMap =>
        player.Showing == nameof(GameScreenType.Levels) && Pointers.CanReach(player.Find("Levels/ScrollView"));

    /// <summary>Chance never gets a bike to the finish. A tape does, unless boosts or upgrades have changed the ride.</summary>
    private void RideTape()
    {
        var level = LevelManager.CurrentLevelName;
        var upgrades = DataManager.MultiplayerBike.Upgrades[UpgradeType.MaxSpeed];
        // Takes the tape whose upgrades are nearest to the bike's: at 3 upgrades, a tape for 5
        // beats one for 0. MinBy gives null when there are no tapes.
        var kind = TapeKind.DueFor(level, hasHelmet: false).MinBy(kind => Math.Abs(kind.Upgrades - upgrades));
        if (!GameManager.initialized || kind is null || !File.Exists(kind.ShippedFile(level)))
            return;

        var tape = Tape.Of(level, kind);
        player.Hold(RideKeys.Coast).Frames(20);
        Press(Key.Enter);
        Note($"rides the tape of {level}");
        // The frame number stands still while the game is paused, so the keys stay in step with
        // the ride.
        for (var frame = 0; Watchdog.IsRiding && Ending.CurrentFate is null; frame += GameManager.gamePaused ? 0 : 1)
            player.Hold(tape.KeysAt(frame)).Frames();

        player.Hold(RideKeys.Coast);
        if (OneIn(2))
            player.Seconds(random.Next(2, 7));
    }

    /// <summary>Tries what a lost player would: the usual keys on each screen, and then its buttons.</summary>
    private void GoToMap()
    {
        Dictionary<string, int> tries = [];
        var deadline = Clock.RealTime + SecondsToMap;
        player.Hold(RideKeys.Coast);
        while (!IsOnMap)
        {
            if (Clock.RealTime > deadline)
                throw new InvalidOperationException($"There is no way back to the map from {player.Showing}.");

            // Tries are counted for each screen apart. The first three go through WaysOut in
            // order; from the fourth on, a random one of these keys or a click is equally likely.
            var tried = tries[player.Showing] = tries.GetValueOrDefault(player.Showing) + 1;
            if (tried <= WaysOut.Length || OneIn(2))
                Press(tried <= WaysOut.Length ? WaysOut[tried - 1] : random.Pick(WaysOut));
            else
                ClickControl();
            player.Frames(20);
        }

        log.CountReturn();
        player.Seconds(1.5);
        if (
            Scene
                .FindAll<AudioSource>()
                .Find(source =>
                    source.IsPlaying && source.Owner.FindAbove<BikeSounds>() is not null && source.Volume > 0
                ) is
            { } engine
        )
            throw new InvalidOperationException($"The engine is heard on the map: {engine.Clip?.Name}.");
    }
}
