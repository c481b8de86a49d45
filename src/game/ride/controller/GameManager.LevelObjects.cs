namespace Drovanite.Game.Ride;

public static partial class GameManager
{
    // Found once per level, so that a restart searches nothing.
    private static Action[] objectResets = [];
    private static Action[] checkpointResets = [];
    private static Action[] waterResets = [];
    private static PSCheckpoint[] checkpoints = [];

    // The kinds that a restart resets, each list in the order in which its kinds are reset.
    private static readonly Kind[] objectKinds =
    [
        Of<BombRadialBehaviour>(bomb => bomb.Reset),
        Of<BombFakeBehaviour>(bomb => bomb.Reset),
        Of<BombPlankBehaviour>(plank => plank.Reset),
        Of<GlassBehaviour>(glass => glass.Reset),
        Of<PuddleBehaviour>(puddle => puddle.Reset),
        Of<LeafPileBehaviour>(pile => pile.Reset),
        Of<BirdBehaviour>(bird => bird.Reset),
        Of<PSBirdZone>(zone => zone.Reset),
    ];
    private static readonly Kind[] checkpointKinds =
    [
        Of<CheckpointPoleBehaviour>(pole => pole.Reset),
        Of<PSCheckpoint>(zone => zone.Reset),
    ];
    private static readonly Kind[] waterKinds = [Of<PSWater>(water => water.Reset)];

    private static void FindLevelObjects(SceneObject level)
    {
        // A long level has many thousands of components, which are sorted by kind in one pass rather than gone through
        // once for each kind.
        var byKind = level.FindAllBelow<Component>().ToLookup(component => component.GetType());
        objectResets = ResetsOf(objectKinds);
        checkpointResets = ResetsOf(checkpointKinds);
        waterResets = ResetsOf(waterKinds);

        checkpoints = [.. byKind[typeof(PSCheckpoint)].Cast<PSCheckpoint>()];
        foreach (var (id, zone) in checkpoints.Index())
            zone.id = id;

        Action[] ResetsOf(Kind[] kinds) => [.. kinds.SelectMany(kind => byKind[kind.Type].Select(kind.Reset))];
    }

    /// <summary>A kind of component, which is sealed, and how to reset one.</summary>
    private sealed record Kind(Type Type, Func<Component, Action> Reset);

    private static Kind Of<T>(Func<T, Action> reset)
        where T : Component => new(typeof(T), component => reset((T)component));

    private static void ResetInteractiveObjects() => Array.ForEach(objectResets, Faults.Contain);

    private static void ResetCheckpoints() => Array.ForEach(checkpointResets, Faults.Contain);

    private static void ResetWaterZones() => Array.ForEach(waterResets, Faults.Contain);
}
