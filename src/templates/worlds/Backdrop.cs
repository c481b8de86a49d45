namespace Drovanite.Templates.Worlds;

/// <summary>Keeps the sky in front of the camera, scaled so that the screen runs from -1 to 1 in height.</summary>
internal sealed class Backdrop(SceneObject sky, BandRenderer farthest) : Component
{
    /// <summary>Half the width of a screen far wider than any that we expect.</summary>
    public const float HalfWidth = 4;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        Owner.Position = camera.Owner.Position with { Z = 0 };
        Owner.LocalScale = new Vector3(camera.Size, camera.Size, 1);

        // The gradient ends where the scenery turns opaque: what nobody sees is not drawn.
        var horizon = farthest.OpaqueBelow - BandRenderer.Overlap;
        sky.LocalPosition = new Vector3(0, (1 + horizon) / 2, 0);
        sky.LocalScale = new Vector3(2 * HalfWidth, 1 - horizon, 1);
    }
}
