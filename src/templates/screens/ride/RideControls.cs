/*
 * Builds the four pads once in Panel and fits them out for two uses: Live makes them steer the
 * ride, while Starting makes the throttle begin it. StartButton needs only the throttle's face,
 * since its full layer takes the press. Face gives each pad its keys and a PadLight, so the pads
 * light up in the same way in every use.
 */
namespace Drovanite.Templates.Screens;

/// <summary>The on-screen controls. Each shows its keys, and lights up while it or one of them is held.</summary>
public static class RideControls
{
    private const float PadSize = 104;
    private const float ThrottleSize = 128;
    private const float Baseline = 40;

    /// <summary>The controls during a ride.</summary>
    public static SceneObject Live()
    {
        var panel = Panel();
        // Only the four pads are children of the panel at this point; the hints added below go
        // inside pads and so get no button of their own.
        foreach (var pad in panel.Children)
            pad.With(new OnScreenControlButton());

        // Both hints start hidden and share the name Pointer, so they are told apart by the pad
        // that holds them.
        panel.Child("DownButton").Holding(Lessons.Hint("UI:Lesson:LeanNow").Named("Pointer").Hidden());
        panel.Child("BrakeButton").Holding(Lessons.Hint("UI:Lesson:BrakeNow").Named("Pointer").Hidden());
        return panel.With(new OnScreenControlBehaviour());
    }

    /// <summary>The same controls before a ride, which the throttle starts.</summary>
    public static SceneObject Starting(GameScreenType ride)
    {
        var panel = Panel();
        // The other pads light up but start nothing. The hint's paper is shifted 52 to the left,
        // away from the window's right edge, while its tip stays over the pad.
        panel
            .Child("AccelerateButton")
            .Starts(ride)
            .Holding(Lessons.Hint("UI:Lesson:Hold", shift: -52).Named("HoldContainer"));
        return panel;
    }

    /// <summary>The start control of the tilt mode, in which the whole window is the button.</summary>
    public static SceneObject StartButton(GameScreenType ride) =>
        Layer(
                "StartButton",
                Face("Throttle", "Throttle", ThrottleSize, Key.Up)
                    .Docked(Anchor.BottomRight, marginY: Baseline)
                    .Holding(Lessons.Hint("UI:Lesson:HoldTilt", shift: -52))
            )
            .Starts(ride);

    /// <summary>The arrow key for a control, beside the letter that does the same.</summary>
    public static SceneObject Keys(Key key)
    {
        // The arrow is turned counterclockwise from pointing up. Any key not listed falls to the
        // last case and is drawn as right with "D", so a new key needs its own line.
        var (angle, letter) = key switch
        {
            Key.Up => (0, "W"),
            Key.Left => (90, "A"),
            Key.Down => (180, "S"),
            _ => (270, "D"),
        };
        var arrow = Picture("Arrow", Art.Ride("Arrow"), 20, 20).At(0, 2.5f).Turned(angle).Tinted(Theme.Navy);
        return Row(2, KeyCap("").Holding(arrow), KeyCap(letter)).Named("Keys");
    }

    /// <summary>
    /// The key picks the light's colour, the caps drawn below and what PadLight listens for, so
    /// these can't disagree.
    /// </summary>
    internal static SceneObject Face(string name, string glyph, float size, Key key)
    {
        // Kept in a variable because PadLight needs its Image. PadLight sets the alpha to 0 when
        // enabled and then moves it by 14 a second, so a full change takes about 0.07 s.
        var light = Picture("Light", Art.Ride("PadLit"), size, size)
            .Tinted(
                key == Key.Down ? Theme.Red
                : key == Key.Up ? Theme.Green
                : Theme.Sky
            );
        return Picture(name, Art.Ride("Pad"), size, size)
            .Holding(
                light,
                Picture("Glyph", Art.Ride(glyph), size * 0.72f, size * 0.72f).At(0, 4),
                Keys(key).At(Anchor.Bottom, y: -6)
            )
            .With(new PadLight { Key = key, Light = light.Get<Image>() });
    }

    /// <summary>
    /// The names don't follow the keys: UpButton leans back with Left, and DownButton leans forward
    /// with Right. Live and Starting look pads up by these names. The inner pads are set in by the
    /// outer pad's size plus 12, so resizing a pad moves its neighbour.
    /// </summary>
    private static SceneObject Panel() =>
        Layer(
            "OnScreenControlPanel",
            Face("UpButton", "LeanBack", PadSize, Key.Left).Docked(Anchor.BottomLeft, marginY: Baseline),
            Face("DownButton", "LeanForward", PadSize, Key.Right)
                .Docked(Anchor.BottomLeft, Theme.Margin + PadSize + 12, Baseline),
            Face("BrakeButton", "Brake", PadSize, Key.Down)
                .Docked(Anchor.BottomRight, Theme.Margin + ThrottleSize + 12, Baseline),
            Face("AccelerateButton", "Throttle", ThrottleSize, Key.Up).Docked(Anchor.BottomRight, marginY: Baseline)
        );

    /// <summary>
    /// Enter and Up start the ride as well as a press, so the throttle's own key works before the
    /// ride too.
    /// </summary>
    private static SceneObject Starts(this SceneObject control, GameScreenType ride) =>
        control.With(new StartRideControl { Ride = ride }).OnKey(Key.Enter, Key.Up);
}
