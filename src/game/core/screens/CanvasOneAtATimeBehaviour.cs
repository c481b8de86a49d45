/*
 * Limits how many screens stay in memory. A look-up by name builds a missing screen, hidden, and
 * its first showing activates it and then prepares it. Each load starts with a sweep that destroys
 * hidden screens, and each switch orders another for the next frame. A sweep can also schedule a
 * delayed garbage clean-up, which is dropped if a ride screen is displayed by then.
 */
namespace Drovanite.Game.Core;

/// <summary>
/// The load-on-demand container: it creates a screen from its template when it is asked for, and destroys hidden
/// screens unless the scene came with them.
/// </summary>
public sealed class CanvasOneAtATimeBehaviour : ScreenContainer
{
    public const string TemplateFolder = "Prefabs/UI/Screens/";

    private const float CleanUpDelay = 0.3f;

    // A clean-up after these would stall a ride.
    private static readonly string[] garbageCollectionExceptions =
    [
        nameof(GameScreenType.Game),
        nameof(GameScreenType.PreGame),
        nameof(GameScreenType.Crash),
        nameof(GameScreenType.MultiplayerGame),
        nameof(GameScreenType.MultiplayerPreGame),
    ];

    private readonly HashSet<string> vipScreens = [];
    private readonly HashSet<SceneObject> unprepared = [];
    private string displayedScreenName = "";
    private bool removeDisabledScreensOnUpdate;
    private bool willGC;

    public override void SwitchScreenByName(string screenName)
    {
        displayedScreenName = screenName;
        if (screenName != nameof(GameScreenType.Menu))
            TelemetryManager.EventScreenChanged(screenName);
        base.SwitchScreenByName(screenName);
        // The screen being left still counted as displayed while the new one loaded, so that sweep
        // spared it. This one removes it.
        removeDisabledScreensOnUpdate = true;
    }

    public override SceneObject? GetScreenByName(string screenName)
    {
        // Even a mere query loads the screen. If nobody shows it, the next sweep destroys it
        // again.
        LoadScreenByName(screenName);
        return base.GetScreenByName(screenName);
    }

    public SceneObject? TopActiveScreen() =>
        Owner.Children.LastOrDefault(screen => screen.Active && screen.Name != DebugScreen);

    public bool IsTopScreen(SceneObject? target) => TopActiveScreen() == target;

    protected override void OnFrame()
    {
        if (!removeDisabledScreensOnUpdate)
            return;

        removeDisabledScreensOnUpdate = false;
        RemoveDisabledScreens(ShouldCollectGarbageAfterScreen(displayedScreenName));
    }

    protected override void Adopt(SceneObject screen)
    {
        // The loading popup is left out, so a sweep can destroy it once it is hidden. The others
        // stay.
        if (screen.Name != StartLoadingScreen)
            vipScreens.Add(screen.Name);
        Prepare(screen);
    }

    protected override void Show(SceneObject screen)
    {
        // Activation comes first, because Init relies on the screen's components having been
        // created.
        base.Show(screen);
        if (unprepared.Remove(screen))
            Prepare(screen);
    }

    private static void Prepare(SceneObject screen)
    {
        // The level map prepares itself each time that it is shown.
        if (screen.Name != nameof(GameScreenType.Levels))
            screen.TryGet<IPreparedScreen>()?.Init();
    }

    private static bool ShouldCollectGarbageAfterScreen(string screenName) =>
        !garbageCollectionExceptions.Contains(screenName);

    /// <summary>The screen stays hidden, so that it hears of being shown once, and after the last one was hidden.</summary>
    private void LoadScreenByName(string screenName)
    {
        if (screens.ContainsKey(screenName))
            return;

        // Sweep before the new screen is registered: it starts hidden and is not yet the displayed
        // one, so a sweep afterwards would destroy it.
        RemoveDisabledScreens(ShouldCollectGarbageAfterScreen(screenName));
        if (Resources.Find<Template>(TemplateFolder + screenName)?.Build() is not { } screen)
        {
            Faults.Report($"The screen \"{screenName}\" has no template.");
            return;
        }

        screen.Name = screenName;
        screen.Active = false;
        screen.SetParent(Owner);
        screens.Add(screenName, screen);
        unprepared.Add(screen);
        if (!IsPopup(screenName))
            PutPopupsOnTop();
    }

    private void PutPopupsOnTop()
    {
        // Moving each popup to the end in turn keeps their order: Menu, PopupA, PopupB, Garage
        // becomes Menu, Garage, PopupA, PopupB. The array is a copy, since each move reorders the
        // children.
        foreach (var popup in Owner.Children.Where(screen => IsPopup(screen.Name)).ToArray())
            popup.MoveToLast();
    }

    private void RemoveDisabledScreens(bool collectGarbage)
    {
        if (screens.Count < 2)
            return;

        foreach (var (name, screen) in screens.ToArray())
        {
            if (screen.Active || screen == displayedScreen || vipScreens.Contains(name))
                continue;

            screens.Remove(name);
            unprepared.Remove(screen);
            screen.Destroy();
        }

        if (collectGarbage && !willGC)
        {
            willGC = true;
            Startup.MB.MoveToMainThread(() => StartRoutine(CollectGarbage()));
        }
    }

    private IEnumerable<Wait> CollectGarbage()
    {
        yield return Wait.Seconds(CleanUpDelay);
        // Cleared before the check, so that a skipped clean-up does not block later requests. A
        // popup loaded during a ride, for example, asks for a clean-up, but displayedScreenName is
        // still Game and the check drops it.
        willGC = false;

        // The wait stands still in a pause, so it can end in the ride that follows.
        if (ShouldCollectGarbageAfterScreen(displayedScreenName))
            LevelManager.CleanUp();
    }
}
