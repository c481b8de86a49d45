namespace Drovanite.Engine;

/// <summary>The running application, and the host's way of telling it about focus, pause and quit.</summary>
public static class App
{
    private static AppOptions options = new() { DataFolder = "" };

    public static string DataFolder => options.DataFolder;

    public static bool IsDebug => options.IsDebug;

    public static TimeProvider Calendar => options.Calendar;

    public static bool HasFocus { get; private set; } = true;

    /// <summary>True while the window is minimised.</summary>
    public static bool IsPaused { get; private set; }

    public static bool HasQuit { get; private set; }

    /// <summary>Called by the host once, before anything else.</summary>
    public static void Configure(AppOptions run)
    {
        options = run;
        Chance.Seed(run.Seed);
        Resources.Mount(run.ResourceFolder);
    }

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;

        HasFocus = focused;
        if (!focused)
            Controls.ReleaseAll();
        Notify(listener => listener.OnFocusChanged(focused));
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Notify(listener => listener.OnPauseChanged(paused));

        // A minimised game may be closed without another frame.
        if (paused)
            Files.ReleaseWrites();
    }

    public static void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        Notify(listener => listener.OnQuit());
        Files.ReleaseWrites();
    }

    private static void Notify(Action<IAppListener> notice)
    {
        foreach (var listener in Scene.FindAll<IAppListener>())
            Faults.Contain(listener, notice);
    }
}
