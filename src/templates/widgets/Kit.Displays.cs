namespace Drovanite.Templates.Widgets;

public static partial class Kit
{
    /// <summary>The name of a full screen, between the back button and the coins.</summary>
    public static SceneObject TitleBar(string? key, Icon? icon = null)
    {
        const float iconSize = 68;
        var text = Caption(key, 52).Stretched(icon is null ? 0 : iconSize + 8, 0, 0, 0);
        var bar = Group("TitleBar", text).Sized(480, 72).At(Anchor.Top, y: -54);
        return icon is { } shown
            ? bar.Holding(
                Picture("Icon", shown, iconSize)
                    .At(Anchor.Left, iconSize / 2)
                    .With(new LeadingIcon { Text = text.Get<Label>() })
            )
            : bar;
    }

    public static SceneObject Ribbon(string? key, float width, Tone tone = Tone.Blue) =>
        Plate("Ribbon", "Ribbon" + tone, width, 88, Caption(key, 38).Stretched(56, 6, 56, 24));

    /// <summary>A red dot with a count, "Text", on the top right corner of its parent.</summary>
    public static SceneObject Badge(string name = "Badge") =>
        Plate(name, "Badge", 40, 40, Caption(size: 21).Says("!").Stretched(7, 4, 8, 4)).At(Anchor.TopRight, -10, -10);

    /// <summary>
    /// A key of the keyboard with its legend, which is not named "Text", so that it is never taken for the caption of
    /// the button that it stands on.
    /// </summary>
    public static SceneObject KeyCap(string legend)
    {
        var text = Body(size: 17).Named("Legend").Says(legend).Tinted(Theme.Navy).Stretched(4, 2, 4, 7);
        if (KeyLegends.MayDiffer(legend))
            text.With(new KeyLegend { Legend = legend });
        return Plate("KeyCap", "KeyCap", Math.Max(34, 18 + 10 * legend.Length), 34, text);
    }

    /// <summary>A <see cref="Slider"/> whose bar is "Fill Area/Fill".</summary>
    public static SceneObject ProgressBar(string name, float width, float height, Tone tone = Tone.Green)
    {
        var fill = Plate("Fill", "Bar" + tone, 0, 0).Stretched();
        return Well(name, width, height, Group("Fill Area", fill).Stretched(3, 3, 3, 4))
            .With(new Slider { Fill = fill.Box });
    }

    /// <summary>The player's coins, in the corner that they have on every screen.</summary>
    public static SceneObject CoinPanel(string name = "CoinPanel") =>
        Counter(name, Icon.Coin, "Text").Docked(Anchor.TopRight, Theme.Margin, 26).With(new CoinDisplayBehaviour());

    /// <summary>A figure on a dark pill, with an icon over its left end.</summary>
    public static SceneObject Counter(string name, Icon icon, string textName, float width = 200) =>
        Plate(
            name,
            "Pill",
            width,
            56,
            Picture("Icon", icon, 72).At(Anchor.Left, 24),
            Number(textName, 32).Stretched(60, 6, 20, 6)
        );
}
