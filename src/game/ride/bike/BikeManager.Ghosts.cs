/*
 * Turns an assembled bike into a ghost that is driven by recorded input. Assemble calls MakeGhost
 * after the rider and the parts are fitted, so that Strip reaches them too. Strip clears each
 * object's children before the object itself.
 */
namespace Drovanite.Game.Ride;

public static partial class BikeManager
{
    private const int GhostSortingOffset = -25;

    private static void MakeGhost(SceneObject bike, SceneObject body, string recordName, bool isAlone)
    {
        body.Tag = BikeParts.GhostTag;
        body.Add<BikeInputFile>().SetData(DataManager.GetGhostRecordInputJSON(recordName));
        Strip(bike, isAlone);
    }

    /// <summary>
    /// Leaves only what shows. The first bike in a level is the one that the camera follows, so it stays in front
    /// and keeps wheels that spring.
    /// </summary>
    private static void Strip(SceneObject t, bool isAlone)
    {
        // These go with all that hangs below them, so there is no need to descend.
        if (t.Tag == BikeParts.RagdollTag || t.Name is BikeParts.ExhaustSmoke or BikeParts.MagnetTrigger)
        {
            t.DestroyNow();
            return;
        }

        // Both loops walk a copy, because the strip removes entries from the lists.
        foreach (var child in t.Children.ToArray())
            Strip(child, isAlone);

        var isLiveWheel = isAlone && t.Name is BikeParts.FrontWheel or BikeParts.BackWheel;
        if (!isLiveWheel)
        {
            // This layer touches no other, and a kinematic hull makes BikeControl skip its forces
            // and only spin the wheels.
            t.Layer = Layers.Nothing;
            t.TryGet<Body>()?.Kinematic = true;
        }

        foreach (var component in t.Components.ToArray())
        {
            // Renderers that are switched off at this point are dropped for good.
            if (TakesPartInRide(component) || component is Renderer { Enabled: false })
                component.DestroyNow();
            else if (component is Collider && !isLiveWheel)
                component.DestroyNow();
            else if (component is Renderer renderer && !isAlone)
                renderer.SortingOrder += GhostSortingOffset;
        }
    }

    private static bool TakesPartInRide(Component component) =>
        component
            is ITriggerListener
                or DirtBehaviour
                or BikeAchievementGatherer
                or BikeResetForces
                or RiderGuard
                or IgnoreChildrenCollisions;
}
