namespace Drovanite.Templates.Widgets;

/// <summary>Says what a widget does when it is clicked. Actions run in the order in which they were added.</summary>
public static class Wiring
{
    public static SceneObject Clickable(this SceneObject widget) => widget.With(new Button(), new UIClickSound());

    /// <summary>Makes the widget a toggle; the mark shows while it is on.</summary>
    public static SceneObject Selectable(this SceneObject widget, SceneObject? mark = null)
    {
        widget.With(new Toggle(), new UIClickSound());
        return mark is null ? widget : widget.Shows(mark);
    }

    /// <summary>Shows the page while the toggle is on, and hides it while it is off.</summary>
    public static SceneObject Shows(this SceneObject toggle, SceneObject page)
    {
        toggle.Get<Toggle>().Pages.Add(page);
        page.Active = toggle.Get<Toggle>().IsOn;
        return toggle;
    }

    public static SceneObject Runs(this SceneObject button, GameCommand command) =>
        button.With(new UIButtonGameCommand { command = command });

    public static SceneObject Opens(this SceneObject button, GameScreenType screen) =>
        button.With(new UIButtonSwitchScreen { screen = screen });

    public static SceneObject Toggles(this SceneObject button, GameScreenType popup) =>
        button.With(new UIButtonToggleScreen { screen = popup });

    /// <summary>Hides the popup that the button is in.</summary>
    public static SceneObject Closes(this SceneObject button) =>
        button.With(new ClickAction(() => UIManager.ToggleScreen(ScreenOf(button), false)));

    public static SceneObject Calls(this SceneObject button, Action action) => button.With(new ClickAction(action));

    /// <summary>Leaves it to the screen's code to say what the button does.</summary>
    public static SceneObject Delegated(this SceneObject button) => button.With(new UIButtonSimpleDelegate());

    public static SceneObject OnKey(this SceneObject button, params Key[] keys) => button.With(new Hotkey(keys));

    public static SceneObject OnBack(this SceneObject button) => button.OnKey(Key.Escape);

    /// <summary>Gives the button another sound than the plain click.</summary>
    public static SceneObject Sounds(this SceneObject button, string alias) =>
        button.Configure<UIClickSound>(sound => sound.soundName = alias);

    public static SceneObject Silent(this SceneObject button) =>
        button.Configure<UIClickSound>(sound => sound.Enabled = false);

    private static GameScreenType ScreenOf(SceneObject node) =>
        node.Parent is { } parent && parent.TryGet<Canvas>() is null
            ? ScreenOf(parent)
            : Enum.Parse<GameScreenType>(node.Name);
}
