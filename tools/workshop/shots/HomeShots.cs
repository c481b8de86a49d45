namespace Drovanite.Workshop;

/// <summary>The screens around the game.</summary>
internal static class HomeShots
{
    [Shot]
    private static void Loading()
    {
        Studio.Stage(size: 4, Theme.Navy);
        Lang.Init();
        var canvas = Scene.Add(new SceneObject("Canvas").With(new Canvas()));
        Resources
            .Create(CanvasOneAtATimeBehaviour.TemplateFolder + GameScreenType.PopupStartLoading, canvas)
            .Get<StartLoadingBehaviour>()
            .SetProgress(65);
        Studio.Run(seconds: 0.25f);
        Studio.Snap();
    }

    [Shot]
    private static void Debug()
    {
        var player = Studio.Launch(options => options with { IsDebug = true });
        player.AcceptPrivacy().Click("SettingsButton").Settle();
        Studio.Snap("Settings");
        player.Click("Tracks/a_mp_001").WaitForStartLine().StartRide().Seconds(4).Press(Key.Escape).Settle();
        Studio.Snap("Pause");
    }

    [Shot]
    private static void Screens()
    {
        var player = Studio.Launch();
        UIManager.ToggleScreen(GameScreenType.PopupPrivacyPolicy, false);
        PopupGenericErrorBehaviour.ErrorMessage = Lang.Get("UI:Notice:RestoreFailed");
        foreach (var screen in new[] { GameScreenType.Credits, GameScreenType.Settings, GameScreenType.Menu })
        {
            UIManager.SwitchScreen(screen);
            player.Settle();
            Studio.Snap(screen.ToString());
        }

        GameScreenType[] popups =
        [
            GameScreenType.PopupPrivacyPolicy,
            GameScreenType.PopupGenericError,
            GameScreenType.PopupRestoreBackup,
            GameScreenType.PopupLoading,
        ];
        foreach (var popup in popups)
        {
            UIManager.ToggleScreen(popup, true);
            player.Settle();
            Studio.Snap(popup.ToString());
            UIManager.ToggleScreen(popup, false);
        }
    }
}
