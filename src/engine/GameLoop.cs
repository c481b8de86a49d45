namespace Drovanite.Engine;

/// <summary>The order of a frame.</summary>
public static class GameLoop
{
    /// <summary>
    /// While set, the host runs frames as fast as it can and shows only as many pictures as the display would. Work that
    /// counts frames and waits for nothing else, such as start-up, is then done sooner.
    /// </summary>
    public static bool IsUnpaced { get; set; }

    /// <summary>True on the thread that ran the last frame, where any wait holds up the pictures.</summary>
    public static bool IsFrameThread => Environment.CurrentManagedThreadId == frameThread;

    private static int frameThread = -1;

    public static void RunFrame()
    {
        frameThread = Environment.CurrentManagedThreadId;
        Clock.BeginFrame();
        Controls.BeginFrame();
        Scene.LoadRequested();
        Notifications.StartNewcomers();

        while (Clock.TakeStep())
        {
            Notifications.PhysicsStep.Send();
            Simulation.Step();
        }

        Notifications.StartNewcomers();
        Pointers.Update();
        Hotkey.Update();
        Notifications.StartNewcomers();
        Notifications.Frame.Send();
        Scheduler.Run();
        Tweens.Advance();
        AnimationMachine.Playing.Send();

        Notifications.StartNewcomers();
        Notifications.LateFrame.Send();
        Scene.DestroyCondemned();
        HookList.SweepForgotten();
        Canvas.ArrangeAll();
    }
}
