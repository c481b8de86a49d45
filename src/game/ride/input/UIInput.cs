/*
 * Keeps one static set of axes, which button actions aim through SetAxis and the input code reads
 * through GetAxis. Values move only in OnFrame, so a new target shows after the next advance.
 */
namespace Drovanite.Game.Ride;

/// <summary>The axes of the on-screen controls. They also move while the game is paused.</summary>
public sealed class UIInput : Component
{
    public const string ACCELERATE = "Accelerate";
    public const string VERTICAL = "Vertical";
    public const string BRAKE = "Brake";

    /// <summary>
    /// With a rate of 3, a frame of 1/60 second closes 5% of the remaining gap, so lean builds up
    /// gradually.
    /// </summary>
    private static readonly Dictionary<string, UIInputAxis> axes = new()
    {
        [VERTICAL] = new(gravity: 3, sensitivity: 3, dead: 0.001f, snap: true),
        [BRAKE] = new(gravity: 1000, sensitivity: 1000, dead: 0.001f, snap: false),
        [ACCELERATE] = new(gravity: 1000, sensitivity: 1000, dead: 0.001f, snap: false),
    };

    /// <summary>
    /// An unknown name reads as 0, and SetAxis ignores it.
    /// </summary>
    public static float GetAxis(string axisName) => axes.GetValueOrDefault(axisName)?.value ?? 0;

    public static void SetAxis(string axisName, float target) => axes.GetValueOrDefault(axisName)?.Aim(target);

    public static void ResetAllAxes()
    {
        foreach (var axis in axes.Values)
            axis.Reset();
    }

    protected override void OnFrame()
    {
        foreach (var axis in axes.Values)
            axis.Advance(Clock.RealDelta);
    }
}
