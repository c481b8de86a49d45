namespace Drovanite.Game.Services;

/// <summary>Takes the share button off the map once it has paid: a post costs nothing, so it would be endless money.</summary>
public sealed class FreeCoinsOfferBehaviour : Component
{
    private SceneObject button = null!;
    private LayoutItem slot = null!;

    protected override void OnCreated() => (button, slot) = (Owner.Child("ShareButton"), Owner.Get<LayoutItem>());

    protected override void OnFrame()
    {
        slot.Ignored = DataManager.FreeCoinsReceived;
        button.Active = !slot.Ignored;
    }
}
