/*
 * Keeps the ride's shared state in static properties, among them the player's objects and a
 * command queue, and switches the visible and solid parts of an object tree on or off. The player
 * references are null until something sets them.
 */
namespace Drovanite.Game.Ride;

// TODO: only what the core calls.
public static partial class GameManager
{
    public static void ExecuteCommand(GameCommand rideCommand) { }

    public static void PlayerReachedCheckpoint(int id, Vector2 position) { }

    /// <summary>
    /// Only what lies below the object changes; its own components stay as they are.
    /// </summary>
    public static void ShowChildren(SceneObject? t, bool show)
    {
        // A null object counts as one without children, which also ends the recursion.
        foreach (var child in t?.Children ?? [])
        {
            foreach (var component in child.Components.Where(component => component is Collider or Renderer))
                component.Enabled = show;
            ShowChildren(child, show);
        }
    }

    public static bool initialized { get; set; }
    public static bool developmentMode { get; set; }
    public static Queue<GameCommand> commandQueue { get; } = [];

    public static SceneObject? player { get; set; }

    public static SceneObject? playerRider { get; set; }

    public static SceneObject? magnetTrigger { get; set; }

    public static BikeStateData? playerState { get; set; }

    public static BikeControl? playerControl { get; set; }

    public static GoogleAchievementHandler GoogleAchievement { get; } = new();
}
