namespace Drovanite.Engine.Input;

/// <summary>The player's input as it stands for this frame. The host reports changes through the Report methods.</summary>
public static class Controls
{
    private const float TriggerThreshold = 0.2f;
    private const float StickDeadZone = 0.12f;

    private static readonly PressTracker[] keys = [.. Enum.GetValues<Key>().Select(_ => new PressTracker())];
    private static float reportedWheel;
    private static string reportedText = "";
    private static float stick;
    private static float throttleTrigger;
    private static float brakeTrigger;

    /// <summary>The left mouse button. While it is held it is the one touch.</summary>
    public static PressTracker Pointer { get; } = new();

    /// <summary>In window pixels from the bottom left corner.</summary>
    public static Vector2 PointerPosition { get; private set; } = new(-1, -1);

    /// <summary>Notches that the wheel turned in this frame, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    public static bool Throttle => IsHeld(Key.Up) || IsPulled(throttleTrigger);

    public static bool Brake => IsHeld(Key.Down) || IsPulled(brakeTrigger);

    /// <summary>Whether a trigger is pulled far enough to count, from 0 (at rest) to 1.</summary>
    public static bool IsPulled(float trigger) => trigger > TriggerThreshold;

    /// <summary>
    /// From -1 (back) to 1 (forward): the lean keys, or else the stick. A held key wins, as a pad left lying about can
    /// rest its stick off the centre.
    /// </summary>
    public static float Lean =>
        IsHeld(Key.Right) || IsHeld(Key.Left) ? (IsHeld(Key.Right) ? 1 : 0) - (IsHeld(Key.Left) ? 1 : 0) : StickLean;

    private static float StickLean => Math.Abs(stick) > StickDeadZone ? stick : 0;

    /// <summary>Whether the ride is asked for what the key stands for: by the key, or by the pad's trigger or stick.</summary>
    public static bool IsAsked(Key key) =>
        key switch
        {
            Key.Up => Throttle,
            Key.Down => Brake,
            Key.Left => IsHeld(key) || Lean < 0,
            Key.Right => IsHeld(key) || Lean > 0,
            _ => IsHeld(key),
        };

    public static bool IsHeld(Key key) => keys[(int)key].IsHeld;

    public static bool WasPressed(Key key) => keys[(int)key].WasPressed;

    public static bool WasReleased(Key key) => keys[(int)key].WasReleased;

    public static void ReportKey(Key key, bool down) => keys[(int)key].Report(down);

    /// <summary>The system repeats a held key, as for deleting text.</summary>
    public static void ReportRepeat(Key key) => keys[(int)key].Repeat();

    public static void ReportPointer(Vector2 position) => PointerPosition = position;

    public static void ReportPointerButton(bool down) => Pointer.Report(down);

    public static void ReportWheel(float notches) => reportedWheel += notches;

    public static void ReportText(char typed) => reportedText += typed;

    public static void ReportGamepad(float stickX, float throttle, float brake) =>
        (stick, throttleTrigger, brakeTrigger) = (stickX, throttle, brake);

    /// <summary>Hides a key press from the rest of the frame. The key still counts as held.</summary>
    public static void Consume(Key key) => keys[(int)key].Consume();

    internal static void BeginFrame()
    {
        foreach (var key in keys)
            key.BeginFrame();
        Pointer.BeginFrame();
        (Wheel, reportedWheel) = (reportedWheel, 0);
        (TypedText, reportedText) = (reportedText, "");
    }

    internal static void ReleaseAll()
    {
        foreach (var key in keys)
            key.Report(false);
        Pointer.Report(false);
        ReportGamepad(0, 0, 0);
    }
}
