namespace Drovanite.Scenarios;

/// <summary>What the layout of a screen holds in any window, from the narrowest to the widest.</summary>
internal static class Clearance
{
    private static readonly (int Width, int Height)[] windows =
    [
        (700, 700),
        (1024, 768),
        (1280, 420),
        (2560, 1080),
        (1280, 720),
    ];

    /// <summary>
    /// In each window, each button with the key cap on its edge meets no other button, and stands wholly on or wholly
    /// off each panel that it is not part of.
    /// </summary>
    public static void AssertButtonsStandClear(Player player, string screen)
    {
        foreach (var (width, height) in windows)
        {
            var shown = player.Resize(width, height).Frames(2).Find(screen);
            var panel = Art.Kit("Panel");
            var buttons = shown.FindAllBelow<Button>().Select(button => button.Owner).ToList();
            var panels = shown.FindAllBelow<Image>().Where(image => image.Sprite == panel).Select(image => image.Owner);
            foreach (var button in buttons)
            {
                var reach = Reach(button);
                foreach (var other in buttons.Where(other => Apart(button, other)))
                    Assert.False(Meet(reach, Reach(other)), Say(button, other));
                foreach (var other in panels.Where(other => Apart(button, other)))
                {
                    var area = other.Box.ScreenRect;
                    Assert.False(Meet(reach, area) && !Holds(area, reach), Say(button, other));
                }
            }
        }
    }

    private static bool Apart(SceneObject one, SceneObject other) => !one.IsWithin(other) && !other.IsWithin(one);

    // Half a pixel either way is rounding, not a layout.
    private static bool Meet(Rect one, Rect other) => one.Intersect(other) is { Width: > 0.5f, Height: > 0.5f };

    private static bool Holds(Rect outer, Rect inner) =>
        outer.Inflate(0.5f) is var room && room.Contains(inner.Min) && room.Contains(inner.Max);

    private static string Say(SceneObject button, SceneObject other) =>
        $"{button.Name} meets {other.Name} in a window of {Display.Width}×{Display.Height}.";

    private static Rect Reach(SceneObject button) =>
        button
            .Children.Where(child => child.Active && child.Name == "KeyCap")
            .Aggregate(button.Box.ScreenRect, (reach, cap) => reach.Union(cap.Box.ScreenRect));
}
