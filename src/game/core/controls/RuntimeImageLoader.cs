/*
 * Enabling looks the sprite up by path and name, and disabling drops the image's reference to it.
 */
namespace Drovanite.Game.Core;

/// <summary>Gives an image its sprite only while it is shown.</summary>
public class RuntimeImageLoader : Component
{
    public string spritePath { get; set; } = "";

    public string spriteName { get; set; } = "";

    public bool DeleteAfterClosing { get; init; } = true;

    public bool DontWaitForInitialize { get; init; }

    protected override void OnEnabled()
    {
        // Enabled before start-up is done, the image stays unchanged until the next enabling,
        // unless DontWaitForInitialize is set.
        if ((Startup.Initialized || DontWaitForInitialize) && spritePath.Length > 0 && spriteName.Length > 0)
            Owner.Get<Image>().Sprite = LevelManager.GetSprite(spritePath, spriteName);
    }

    protected override void OnDisabled()
    {
        // With no path nothing was loaded here, so a sprite set elsewhere stays.
        if (DeleteAfterClosing && spritePath.Length > 0)
            Owner.Get<Image>().Sprite = null;
    }
}
