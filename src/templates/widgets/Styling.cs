namespace Drovanite.Templates.Widgets;

/// <summary>Names a widget, fills it and changes its looks. Each method returns the widget.</summary>
public static class Styling
{
    public static SceneObject Named(this SceneObject widget, string name)
    {
        widget.Name = name;
        return widget;
    }

    public static SceneObject Hidden(this SceneObject widget)
    {
        widget.Active = false;
        return widget;
    }

    public static SceneObject Holding(this SceneObject widget, params IEnumerable<SceneObject> children) =>
        widget.Containing(children);

    public static SceneObject Configure<T>(this SceneObject widget, Action<T> change)
        where T : class
    {
        change(widget.Get<T>());
        return widget;
    }

    /// <summary>Sets a text that needs no translating, on a label or on a widget's child "Text".</summary>
    public static SceneObject Says(this SceneObject widget, string text)
    {
        (widget.TryGet<Label>() ?? widget.Get<Label>("Text")).Text = text;
        return widget;
    }

    public static SceneObject Aligned(this SceneObject label, TextAlign align) =>
        label.Configure<Label>(text => text.Align = align);

    public static SceneObject Tinted(this SceneObject widget, Color color) =>
        widget.Configure<Graphic>(graphic => graphic.Color = color);

    /// <summary>Springs in each time that it is shown, also while the game is paused.</summary>
    public static SceneObject PopsIn(this SceneObject widget, float delay = 0) =>
        widget.With(new Entrance { Delay = delay, FromScale = 0.5f });

    /// <summary>Fades in each time that it is shown, also while the game is paused.</summary>
    public static SceneObject FadesIn(this SceneObject widget, float delay = 0) =>
        widget.With(new Entrance { Delay = delay });

    public static SceneObject Pulses(this SceneObject widget, float by = 0.06f) =>
        widget.With(Gently(new PulseAndRepeatBehaviour { scaleBy = new Vector3(by) }, startOffset: 0.6f));

    public static SceneObject Bobs(this SceneObject widget, float x = 0, float y = -12) =>
        widget.With(Gently(new BounceAndRepeatBehaviour { moveBy = new Vector2(x, y) }, startOffset: 0));

    /// <summary>
    /// Shows, on the widget's lower edge, the key that presses it. There is room for one: a main button that another
    /// key presses too names that key in place of Enter. It is hidden while the widget is greyed.
    /// </summary>
    public static SceneObject ShowsKey(this SceneObject widget, string legend)
    {
        widget.Children.FirstOrDefault(child => child.Name == "KeyCap")?.DestroyNow();
        return widget.Holding(KeyCap(legend).At(Anchor.Bottom, y: -4).With(new KeyCapShade()));
    }

    private static RepeatingTweenBehaviour Gently(RepeatingTweenBehaviour tween, float startOffset)
    {
        (tween.time, tween.delay, tween.startDelay, tween.startOffset) = (0.55f, 0, 0, startOffset);
        tween.easeType = tween.easeType2 = Ease.InOutSine;
        return tween;
    }
}
