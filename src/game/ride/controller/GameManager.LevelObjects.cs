namespace Drovanite.Game.Ride;

public static partial class GameManager
{
    // Found once per level, so that a restart searches nothing.
    private static Action[] objectResets = [];
    private static Action[] checkpointResets = [];
    private static Action[] waterResets = [];

    private static void FindLevelObjects(SceneObject level)
    {
        // A long level has many thousands of components, which are gone through once rather than once for each kind. The
        // resets keep the order of their kinds.
        List<Action>[] objects = [.. Enumerable.Range(0, 8).Select(_ => new List<Action>())];
        List<Action> poles = [],
            zones = [],
            water = [];
        foreach (var component in level.FindAllBelow<Component>())
        {
            switch (component)
            {
                case BombRadialBehaviour bomb:
                    objects[0].Add(bomb.Reset);
                    break;
                case BombFakeBehaviour bomb:
                    objects[1].Add(bomb.Reset);
                    break;
                case BombPlankBehaviour plank:
                    objects[2].Add(plank.Reset);
                    break;
                case GlassBehaviour glass:
                    objects[3].Add(glass.Reset);
                    break;
                case PuddleBehaviour puddle:
                    objects[4].Add(puddle.Reset);
                    break;
                case LeafPileBehaviour pile:
                    objects[5].Add(pile.Reset);
                    break;
                case BirdBehaviour bird:
                    objects[6].Add(bird.Reset);
                    break;
                case PSBirdZone zone:
                    objects[7].Add(zone.Reset);
                    break;
                case CheckpointPoleBehaviour pole:
                    poles.Add(pole.Reset);
                    break;
                case PSCheckpoint zone:
                    zone.id = zones.Count;
                    zones.Add(zone.Reset);
                    break;
                case PSWater zone:
                    water.Add(zone.Reset);
                    break;
            }
        }
        objectResets = [.. objects.SelectMany(resets => resets)];
        checkpointResets = [.. poles, .. zones];
        waterResets = [.. water];
    }

    private static void ResetInteractiveObjects() => Array.ForEach(objectResets, Faults.Contain);

    private static void ResetCheckpoints() => Array.ForEach(checkpointResets, Faults.Contain);

    private static void ResetWaterZones() => Array.ForEach(waterResets, Faults.Contain);
}
