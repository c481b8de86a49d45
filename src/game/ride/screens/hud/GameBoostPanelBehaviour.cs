namespace Drovanite.Game.Ride;

/// <summary>Shows, as the ride begins, the boosts that the level suggests and which of them were spent.</summary>
public sealed class GameBoostPanelBehaviour : Component
{
    private SceneObject content = null!;
    private GameBoostToggleBehaviour[] boostToggleBehaviours = [];

    protected override void OnCreated()
    {
        content = Owner.Child("ScrollView/Content");
        boostToggleBehaviours = [.. BoostOffer.ToggleNames.Select(content.Get<GameBoostToggleBehaviour>)];
    }

    protected override void OnEnabled() => Actualize();

    private void Actualize()
    {
        if (!Startup.Initialized)
            return;

        foreach (var toggle in boostToggleBehaviours)
            toggle.Owner.Active = BoostOffer.Includes(toggle.key);
        content.Active = boostToggleBehaviours.Any(toggle => toggle.Owner.Active);
    }
}
