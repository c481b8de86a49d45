namespace Drovanite.Game.Multiplayer;

// TODO: only what the core calls.
public sealed class MultiplayerLoadingBehaviour : Component
{
    public float timeout { get; set; }
}
