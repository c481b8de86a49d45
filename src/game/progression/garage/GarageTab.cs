namespace Drovanite.Game.Progression;

/// <summary>
/// A tab of the garage, with a page for each bike. The player never sees the two toggles that choose the page: the
/// screen that opens the garage sets them.
/// </summary>
public abstract class GarageTab : Component
{
    public Toggle singleplayerToggle => field ??= Pages.Get<Toggle>("CareerToggle");

    /// <summary>The parent of the toggles and of the pages.</summary>
    protected virtual SceneObject Pages => Owner;

    protected SceneObject SingleplayerPage => Pages.Child("SingleplayerPanel");
    protected SceneObject MultiplayerPage => Pages.Child("MultiplayerPanel");
}
