namespace Drovanite.Game.Core;

/// <summary>Gives the camera on its object a random background, which shows up gaps in the scenery.</summary>
public sealed class RndColCam : Component
{
    protected override void OnCreated() => Owner.Get<Camera>().Background = new Color(Channel(), Channel(), Channel());

    private static float Channel() => Chance.Cosmetic.Between(0f, 1f);
}
