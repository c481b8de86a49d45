namespace Drovanite.Engine;

/// <summary>The order of a frame.</summary>
public static class GameLoop
{
    public static void RunFrame()
    {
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
        Canvas.ArrangeAll();
    }
}
