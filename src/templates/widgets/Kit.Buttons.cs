namespace Drovanite.Templates.Widgets;

public static partial class Kit
{
    // The face of a button lies above its lip, so what stands on it is lifted by this much.
    private const float FaceLift = 6;
    private const float TileSide = 136;

    /// <summary>A button with nothing on it but the given children.</summary>
    public static SceneObject BlankButton(
        string name,
        Tone tone,
        float width,
        float height,
        params IEnumerable<SceneObject> children
    ) => Plate(name, "Button" + tone, width, height, children).Clickable();

    public static SceneObject GreenButton(string name, string? key = null, Icon? icon = null) =>
        WideButton(name, Tone.Green, key, icon);

    public static SceneObject OrangeButton(string name, string? key = null, Icon? icon = null) =>
        WideButton(name, Tone.Orange, key, icon);

    public static SceneObject BlueButton(string name, string? key = null, Icon? icon = null) =>
        WideButton(name, Tone.Blue, key, icon);

    /// <summary>A button with "Text" and, before it, "Icon".</summary>
    public static SceneObject WideButton(string name, Tone tone, string? key = null, Icon? icon = null) =>
        Captioned(BlankButton(name, tone, 260, 80), key, icon, 32);

    public static SceneObject RoundButton(string name, Icon icon, Tone tone = Tone.Blue, float size = 96) =>
        Plate(name, "Round" + tone, size, size, Picture("Icon", icon).Spanning(new(0.19f, 0.24f), new(0.81f, 0.86f)))
            .Clickable();

    /// <summary>The one obvious way on from a screen, which Enter presses too, as its key cap says.</summary>
    public static SceneObject MainButton(string name, Icon icon) =>
        RoundButton(name, icon, Tone.Green, 136).OnKey(Key.Enter).ShowsKey("Enter");

    public static SceneObject MainButton(string name, string? key, Icon? icon = null) =>
        GreenButton(name, key, icon).OnKey(Key.Enter).ShowsKey("Enter");

    /// <summary>A square button with its icon over its caption.</summary>
    public static SceneObject TileButton(string name, string? key, Icon icon, Tone tone = Tone.Blue) =>
        BlankButton(name, tone, TileSide, TileSide, TileFace(key, icon));

    public static SceneObject BackButton(string name = "BackButton") =>
        RoundButton(name, Icon.Back, size: 80).Docked(Anchor.TopLeft, Theme.Margin, 16).Sounds("Back").OnBack();

    /// <summary>A cross on the top right corner of a dialog.</summary>
    public static SceneObject CloseButton(string name = "CloseButton") =>
        RoundButton(name, Icon.Close, Tone.Red, 68).At(Anchor.TopRight, -16, -16).Sounds("Back").OnBack();

    /// <summary>One of <see cref="Tabs"/>: navy, and blue while it is on.</summary>
    public static SceneObject Tab(string name, string? key = null, Icon? icon = null) =>
        Captioned(Switchable(name, Tone.Blue, 232, 72), key, icon, 26);

    /// <summary>A row of tabs of which one is on, the first to begin with.</summary>
    public static SceneObject Tabs(string name, float gap, params IEnumerable<SceneObject> tabs)
    {
        var row = Row(gap, tabs).Named(name);
        var group = row.Add(new ToggleGroup());
        foreach (var tab in row.Children)
            tab.Get<Toggle>().Group = group;
        row.Children[0].Get<Toggle>().IsOn = true;
        return row;
    }

    /// <summary>A square switch: navy while off, green with a tick while on.</summary>
    public static SceneObject TileToggle(string name, string? key, Icon icon)
    {
        var tick = Picture("Tick", Icon.Tick, 32).At(Anchor.TopRight, -24, -24);
        return Switchable(name, Tone.Green, TileSide, TileSide).Holding([.. TileFace(key, icon), tick]).Shows(tick);
    }

    public static SceneObject CheckBox(string name)
    {
        var tick = Picture("Tick", Icon.Tick).Stretched(2).Tinted(Theme.Green);
        return Well(name, 52, 52, tick).Selectable(tick);
    }

    private static SceneObject Switchable(string name, Tone on, float width, float height)
    {
        var lit = Plate("On", "Button" + on, 0, 0).Stretched();
        return Plate(name, "Button" + Tone.Navy, width, height, lit).Selectable(lit);
    }

    private static SceneObject[] TileFace(string? key, Icon icon) =>
        [
            Picture("Icon", icon, 72).At(0, 20),
            Caption(key, 21).Spanning(Vector2.Zero, Vector2.UnitX).Inset(10, -50, 10, 22),
        ];

    private static SceneObject Captioned(SceneObject button, string? key, Icon? icon, float size)
    {
        const float side = 18;
        var iconSize = size * 1.6f;
        var text = Caption(key, size).Stretched(icon is null ? side : side + iconSize + 4, 4, side, 4 + 2 * FaceLift);
        if (icon is { } shown)
            button.Holding(
                Picture("Icon", shown, iconSize)
                    .At(Anchor.Left, side + iconSize / 2 - 2, FaceLift)
                    .With(new LeadingIcon { Text = text.Get<Label>() })
            );
        return button.Holding(text);
    }
}
