namespace Drovanite.Game.Core;

/// <summary>Shows or hides its image, for binding to a toggle's changes.</summary>
public sealed class ImageVisibilityToggle : Component
{
    public void Hide(bool hide) => Show(!hide);

    public void Show(bool show) => Owner.Get<Image>().Enabled = show;
}
