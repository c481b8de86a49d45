/*
 * Puts bikes, riders and camera back to their starting condition on behalf of ResetGame. With a
 * player, ResetPlayer resets its parts and moves the bike to the start; without one, FollowGhosts
 * aims the camera at two ghosts. Riders are replaced by fresh copies of the originals that
 * InitPlayer and InitGhosts took, so those must have run first.
 */
namespace Drovanite.Game.Ride;

public static partial class GameManager
{
    // Untouched copies, kept outside the scene, from which every attempt gets its riders.
    private static SceneObject? playerRiderOriginal;
    private static SceneObject[] aiRiderOriginals = [];
    private static SceneObject[] aiRiders = [];

    private static void ResetPlayer(SceneObject bike, SceneObject startZone)
    {
        ResetTriggers();
        playerInput?.Reset();
        playerState?.Reset();
        // Stays off until PauseGameSet(false) enables it again, which needs a state that is not
        // dead.
        playerControl?.Enabled = false;
        playerControl?.Reset();
        (bike.Position, bike.Rotation) = (startZone.Position, startZone.Rotation);
        bike.Get<BikeResetForces>().Reset();

        // Only now, as the camera is put straight onto the bike where it stands.
        ResetMainCamera(bike);
        dirtBehaviourBack?.Reset();
        dirtBehaviourFront?.Reset();
        exhaustBehaviour?.TurnOff();
        ResetRider(bike);
        ResetRagdoll();
        ShowChildren(crash, false);
    }

    private static void ResetMainCamera(SceneObject bike)
    {
        var camera = BikeCamera.OfMainCamera();
        camera?.SetTarget(bike);
        camera?.Reset();
    }

    private static void ResetTriggers()
    {
        SwitchCollider(entityTrigger, true);
        SwitchCollider(magnetTrigger, true);
    }

    private static void ResetRider(SceneObject bike)
    {
        if (playerRiderOriginal is not null)
            playerRider = ReplaceRider(bike, playerRiderOriginal);
    }

    private static void ResetRagdoll() => ActivateRagdollPart(playerRagdoll, false);

    private static void FollowGhosts()
    {
        // At least two ghosts are needed, as the camera takes a primary and a secondary target.
        if (ais is not [var first, var second, ..])
        {
            Utils.LogError("Nav baika, ko nolikt uz starta línijas");
            return;
        }

        var camera = BikeCamera.OfMainCamera();
        camera?.SetTarget(first);
        camera?.SetSecondaryTarget(second);
    }

    private static void ResetGhosts(SceneObject startZone)
    {
        ResetAIRiders();
        for (var i = 0; i < ais.Count; i++)
        {
            aiInputs[i].Reset();
            aiStates[i].Reset();
            aiControls[i].Reset();
            (ais[i].Position, ais[i].Rotation) = (startZone.Position, startZone.Rotation);
            // A ghost without recorded frames stays hidden; one with frames shows in multiplayer,
            // but in single player only if the setting allows it.
            ShowChildren(ais[i], aiInputs[i].totalFrameCount > 0 && (!singlePlayer || DataManager.SettingsSPGhost));
        }
    }

    private static void ResetAIRiders() => aiRiders = [.. ais.Zip(aiRiderOriginals, ReplaceRider)];

    /// <summary>
    /// The old rider goes at once, before the copy is attached, so that a lookup by BikeParts.Rider
    /// finds the new one. The original itself is not attached and can serve again.
    /// </summary>
    private static SceneObject ReplaceRider(SceneObject bike, SceneObject original)
    {
        bike.Child(BikeParts.Rider).DestroyNow();
        var rider = original.Copy();
        rider.SetParent(bike);
        rider.TryGet<RiderAnimationControl>()?.Reset();
        return rider;
    }
}
