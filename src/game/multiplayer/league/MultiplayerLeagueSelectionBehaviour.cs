namespace Drovanite.Game.Multiplayer;

/// <summary>The choice of a team. The game server knows no teams, so the screen only offers its way back.</summary>
public sealed class MultiplayerLeagueSelectionBehaviour : Component
{
    private SceneObject MenuButton => Owner.Child("MenuButton");

    protected override void OnCreated() => MenuButton.Active = false;

    protected override void OnEnabled() => MenuButton.Active = true;
}
