/*
 * Gives scenarios short verbs for riding and direct access to the bike, its state and the records
 * of the current level. The properties look everything up again on each read, because a newly
 * loaded level brings a new bike. The verbs return the player so that they chain. Recorded rides
 * for ghosts are made here too.
 */
namespace Drovanite.Scenarios;

/// <summary>Rides the loaded level with the keys, and starts and restarts it as the screens do.</summary>
internal static class Riding
{
    /// <summary>
    /// Fails the scenario at once if there is no player object, as before a level is loaded.
    /// </summary>
    public static Body Bike => Assert.IsType<SceneObject>(GameManager.player).Get<Body>();

    public static BikeControl Controller => Bike.Owner.Get<BikeControl>();

    public static BikeStateData State => Bike.Owner.Get<BikeStateData>();

    public static LevelRecord Bests => DataManager.Levels[LevelManager.CurrentLevelName];

    public static float Progress(string achievement) => DataManager.Achievements[achievement].Progress;

    /// <summary>Holds these of the four riding keys and lets go of the others.</summary>
    public static Player Keys(this Player player, params Key[] held)
    {
        // Reports all four keys on each call, so Keys() without arguments lets go of everything.
        foreach (var key in (Key[])[Key.Up, Key.Down, Key.Left, Key.Right])
            Controls.ReportKey(key, held.Contains(key));
        return player;
    }

    public static Player Go(this Player player, params Key[] held) => player.StartRiding().Keys(held);

    public static Player RideTo(this Player player, float x) => player.WaitUntil(() => Bike.Position.X >= x);

    public static Player RideToEnd(this Player player) => player.WaitUntil(() => State.finished || State.dead);

    public static Player BackToStart(this Player player)
    {
        UIManager.SwitchScreen(GameScreenType.PreGame);
        // The reset is only queued, so this waits for the queue to empty and gives the game one
        // more frame to act on it.
        return player.Keys().Command(GameCommand.Reset).WaitUntil(() => GameManager.commandQueue.Count == 0).Frames();
    }

    public static Player Command(this Player player, GameCommand command)
    {
        GameManager.ExecuteCommand(command);
        return player;
    }

    /// <summary>Puts a ride file in place in which a ghost moves on by one unit a frame.</summary>
    public static void SaveRide(string name, bool singlePlayer, int frames, params (string, int, int)[] events)
    {
        DataManager.SetPlayerRecordInputJSON(RideJson(frames, events), singlePlayer);
        DataManager.SaveLevelGhost(name, singlePlayer);
    }

    /// <summary>
    /// Each list holds one entry a frame, with positions "0,0.5", "1,0.5", "2,0.5" and so on; zero
    /// frames give empty lists. Events are split into three lists that belong together by index.
    /// </summary>
    public static JsonMap RideJson(int frames, params (string Name, int Frame, int Value)[] events) =>
        new()
        {
            ["rotation"] = JsonList.From(Enumerable.Range(0, frames), _ => 0),
            ["buttonA"] = JsonList.From(Enumerable.Range(0, frames), _ => false),
            ["buttonB"] = JsonList.From(Enumerable.Range(0, frames), _ => true),
            ["bikePos"] = JsonList.From(Enumerable.Range(0, frames), x => x.ToText() + ",0.5"),
            ["bikeRot"] = JsonList.From(Enumerable.Range(0, frames), _ => 0),
            ["bikeFly"] = JsonList.From(Enumerable.Range(0, frames), _ => true),
            ["events"] = new JsonMap
            {
                ["name"] = JsonList.From(events, item => item.Name),
                ["frameNum"] = JsonList.From(events, item => item.Frame),
                ["value"] = JsonList.From(events, item => item.Value),
            },
        };
}
