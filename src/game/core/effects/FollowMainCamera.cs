namespace Drovanite.Game.Core;

/// <summary>Keeps a backdrop under the main camera, and widens it as the camera zooms out.</summary>
public sealed class FollowMainCamera : Component
{
    private const float cameraSize = 10;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        Owner.Position = Owner.Position with { X = camera.Owner.Position.X };
        Owner.LocalScale = Owner.LocalScale with { X = camera.Size / cameraSize };
    }
}
