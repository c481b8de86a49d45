namespace Drovanite.Game.Ride;

// TODO: only what the core calls.
public sealed partial class PreGameBehaviour : Component
{
    public static SceneObject? TutorialGo { get; set; }
}
