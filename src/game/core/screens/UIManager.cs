namespace Drovanite.Game.Core;

/// <summary>How the whole game changes screens. It keeps one step of history.</summary>
public static partial class UIManager
{
    private static ScreenContainer? container;
    private static int switches;

    /// <summary>Reads <see cref="GameScreenType.Game"/> until start-up has switched to the level map.</summary>
    public static GameScreenType currentScreenType { get; private set; }

    public static GameScreenType lastScreenType { get; private set; }

    public static SceneObject? canvas { get; private set; }

    public static void Init()
    {
        canvas = Scene.Find("Canvas");
        container = canvas?.Get<ScreenContainer>();
        container?.Init();
        Prepare(GameScreenType.Levels, GameScreenType.Garage, GameScreenType.Achievements);
    }

    /// <summary>Rebuilds the preloaded screens that show the player's data. Screens made on demand need no telling.</summary>
    public static void Reinit() => Prepare(GameScreenType.Levels, GameScreenType.Garage);

    public static void SwitchScreen(GameScreenType screenName)
    {
        if (screenName == GameScreenType.Last)
            screenName = switches > 1 ? lastScreenType : GameScreenType.Levels;

        if (currentScreenType == GameScreenType.PostGame && screenName != GameScreenType.PreGame)
        {
            GameManager.ExecuteCommand(GameCommand.SaveGameSP);
            DataManager.Flush();
        }

        switches++;
        (lastScreenType, currentScreenType) = (currentScreenType, screenName);
        container?.SwitchScreenByName(screenName.ToString());
    }

    /// <summary>Shows, hides or, given neither, flips a screen without changing which one is the displayed one.</summary>
    public static void ToggleScreen(GameScreenType screenType, bool? forceToggle = null)
    {
        var name = screenType.ToString();
        if (forceToggle is null)
            container?.ToggleScreenByName(name);
        else if (forceToggle.Value)
            container?.ShowScreenByName(name);
        else
            container?.HideScreenByName(name);
    }

    public static bool IsShown(GameScreenType screenType) =>
        canvas?.Children.Any(screen => screen.Active && screen.Name == screenType.ToString()) ?? false;

    public static bool IsAnyPopupShown =>
        canvas?.Children.Any(screen => screen.Active && ScreenContainer.IsPopup(screen.Name)) ?? false;

    public static void SetScreenTimeout(GameScreenType screenType, float timeout)
    {
        if (Screen(screenType)?.TryGet<MultiplayerLoadingBehaviour>() is { } loading)
            loading.timeout = timeout;
    }

    public static void SwitchScreenTab(GameScreenType screenType, string tabName, string subTabName) =>
        Screen(screenType)?.TryGet<TabSwitchBehaviour>()?.Switch(tabName, subTabName);

    /// <summary>Whether the node lies on the front-most screen. Never with the preloaded container.</summary>
    public static bool IsTopScreen(SceneObject node) =>
        container is CanvasOneAtATimeBehaviour onDemand && onDemand.IsTopScreen(ScreenOf(node));

    private static SceneObject? ScreenOf(SceneObject? node) =>
        node is null || node.Parent == canvas ? node : ScreenOf(node.Parent);

    private static SceneObject? Screen(GameScreenType screenType) => container?.GetScreenByName(screenType.ToString());

    private static void Prepare(params ReadOnlySpan<GameScreenType> screenTypes)
    {
        if (container is not CanvasBehaviour)
            return;

        foreach (var screenType in screenTypes)
            Screen(screenType)?.TryGet<IPreparedScreen>()?.Init();
    }
}
