/*
 * Pictures screens outside an ordinary ride: the start loading popup, the debug settings and
 * pause, the restore offer, and a run of menus and popups. Loading builds a bare scene on
 * Studio.Stage, while the other shots launch the game and drive it through a player. Backup plays
 * one install against a hosted server, deletes its save file and launches again on the same folder
 * and server.
 */
using Drovanite.Harness;

namespace Drovanite.Workshop;

/// <summary>The screens around the game.</summary>
internal static class HomeShots
{
    [Shot]
    private static void Loading()
    {
        Studio.Stage(size: 4, Theme.Navy);
        // No game is launched in this shot, so the texts are initialised by hand before the popup
        // is created.
        Lang.Init();
        var canvas = Scene.Add(new SceneObject("Canvas").With(new Canvas()));
        Resources
            .Create(CanvasOneAtATimeBehaviour.TemplateFolder + GameScreenType.PopupStartLoading, canvas)
            .Get<StartLoadingBehaviour>()
            .SetProgress(65);
        Studio.Run(seconds: 0.25f);
        Studio.Snap(nameof(GameScreenType.PopupStartLoading));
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
    private static void Backup()
    {
        using var server = new HostedServer();
        using var earlier = server.NewInstall();
        earlier.Play(player =>
        {
            player.Unlock("a___014");
            DataManager.Flush();
            player.Settle();
        });

        // Must come after the play above has flushed its progress. With the local save gone, that
        // progress is left on the server, which leads to the restore popup awaited below.
        File.Delete(earlier.PathOf("gamedata.vexa"));
        Studio
            .Launch(options => options with { DataFolder = earlier.PathOf(""), ServerAddress = server.Address })
            .AcceptPrivacy()
            .WaitFor(GameScreenType.PopupRestoreBackup)
            .Snap();
    }

    [Shot]
    private static void Screens()
    {
        var player = Studio.Launch();
        UIManager.ToggleScreen(GameScreenType.PopupPrivacyPolicy, false);
        // The generic error popup takes its text from this static, so it is set before the loop
        // opens that popup.
        PopupGenericErrorBehaviour.ErrorMessage = Lang.Get("UI:Notice:RestoreFailed");
        foreach (var screen in new[] { GameScreenType.Credits, GameScreenType.Settings, GameScreenType.Menu })
        {
            UIManager.SwitchScreen(screen);
            player.Snap();
        }

        GameScreenType[] popups =
        [
            GameScreenType.PopupPrivacyPolicy,
            GameScreenType.PopupGenericError,
            GameScreenType.PopupLoading,
        ];
        foreach (var popup in popups)
        {
            UIManager.ToggleScreen(popup, true);
            player.Snap();
            UIManager.ToggleScreen(popup, false);
        }
    }
}
