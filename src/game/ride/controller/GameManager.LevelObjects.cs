namespace Drovanite.Game.Ride;

public static partial class GameManager
{
    // Found once per level, so that a restart searches nothing.
    private static Action[] objectResets = [];
    private static Action[] checkpointResets = [];
    private static Action[] waterResets = [];

    private static void FindLevelObjects(SceneObject level)
    {
        // A long level has many thousands of objects, which are gone through once rather than once for each kind.
        Component[] components = [.. level.Tree(includeInactive: false).SelectMany(node => node.Components)];
        objectResets =
        [
            .. ResetsOf<BombRadialBehaviour>(bomb => bomb.Reset),
            .. ResetsOf<BombFakeBehaviour>(bomb => bomb.Reset),
            .. ResetsOf<BombPlankBehaviour>(plank => plank.Reset),
            .. ResetsOf<GlassBehaviour>(glass => glass.Reset),
            .. ResetsOf<PuddleBehaviour>(puddle => puddle.Reset),
            .. ResetsOf<LeafPileBehaviour>(pile => pile.Reset),
            .. ResetsOf<BirdBehaviour>(bird => bird.Reset),
            .. ResetsOf<PSBirdZone>(zone => zone.Reset),
        ];
        checkpointResets =
        [
            .. ResetsOf<CheckpointPoleBehaviour>(pole => pole.Reset),
            .. ResetsOf<PSCheckpoint>(zone => zone.Reset),
        ];
        waterResets = [.. ResetsOf<PSWater>(water => water.Reset)];

        foreach (var (id, zone) in components.OfType<PSCheckpoint>().Index())
            zone.id = id;

        IEnumerable<Action> ResetsOf<T>(Func<T, Action> reset)
            where T : Component => components.OfType<T>().Select(reset);
    }

    private static void ResetInteractiveObjects() => Array.ForEach(objectResets, Faults.Contain);

    private static void ResetCheckpoints() => Array.ForEach(checkpointResets, Faults.Contain);

    private static void ResetWaterZones() => Array.ForEach(waterResets, Faults.Contain);
}
