namespace Drovanite.Game.Core;

/// <summary>The component on the canvas that holds the screens, its direct children, and shows and hides them.</summary>
public abstract class ScreenContainer : Component
{
    protected const string DebugScreen = "Debug";
    protected const string StartLoadingScreen = nameof(GameScreenType.PopupStartLoading);

    protected readonly Dictionary<string, SceneObject> screens = [];
    protected SceneObject? displayedScreen;

    /// <summary>Registers the screens that the scene came with, and lets each be created.</summary>
    public void Init()
    {
        foreach (var screen in Owner.Children.ToArray())
        {
            screens.Add(screen.Name, screen);
            displayedScreen ??= screen;
            screen.Active = true;
            Adopt(screen);
            screen.Active = screen.Name is DebugScreen or StartLoadingScreen;
        }
    }

    /// <summary>Switching to the displayed screen hides and shows it again.</summary>
    public virtual void SwitchScreenByName(string screenName)
    {
        var previous = displayedScreen;
        var next = displayedScreen = GetScreenByName(screenName);
        Utils.Active(previous, false);

        // The screen that was left may have switched on from here as it was hidden.
        if (next is not null && next == displayedScreen)
            Show(next);
        SoundManager.ChangeAmbienceForMenu();
    }

    public void ShowScreenByName(string screenName)
    {
        if (GetScreenByName(screenName) is { } screen)
            Show(screen);
        SoundManager.ChangeAmbienceForMenu();
    }

    public void HideScreenByName(string screenName)
    {
        Utils.Active(screens.GetValueOrDefault(screenName), false);
        SoundManager.ChangeAmbienceForMenu();
    }

    public void ToggleScreenByName(string screenName)
    {
        if (screens.GetValueOrDefault(screenName) is { Active: true })
            HideScreenByName(screenName);
        else
            ShowScreenByName(screenName);
    }

    public virtual SceneObject? GetScreenByName(string screenName)
    {
        if (!screens.TryGetValue(screenName, out var screen))
            Utils.LogWarning("CanvasBehaviour::Unknown screen name " + screenName);
        return screen;
    }

    internal static bool IsPopup(string screenName) => screenName.Contains("popup", StringComparison.OrdinalIgnoreCase);

    protected virtual void Adopt(SceneObject screen) { }

    protected virtual void Show(SceneObject screen)
    {
        // The popup that opened last is the one that waits for an answer.
        if (!screen.Active && IsPopup(screen.Name))
            screen.MoveToLast();
        screen.Active = true;
    }
}
