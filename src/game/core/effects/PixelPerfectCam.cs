namespace Drovanite.Game.Core;

/// <summary>Sizes the camera on its object so that one world unit is one pixel.</summary>
public sealed class PixelPerfectCam : Component
{
    protected override void OnCreated() => Owner.Get<Camera>().Size = Display.Height / 2f;
}
