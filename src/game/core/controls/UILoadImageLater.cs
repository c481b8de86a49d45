namespace Drovanite.Game.Core;

/// <summary>Loads a picture that has a sheet of its own, named after it.</summary>
public sealed class UILoadImageLater : RuntimeImageLoader
{
    protected override void OnEnabled()
    {
        spritePath = "Visuals/Sprites/GUI_sprites/" + spriteName;
        base.OnEnabled();
    }
}
