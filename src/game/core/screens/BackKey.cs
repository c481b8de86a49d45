namespace Drovanite.Game.Core;

/// <summary>Gives a press of the back key to one screen only: the one that was in front when it came.</summary>
public static class BackKey
{
    private static int pressFrame = -1;
    private static SceneObject? receiver;

    public static bool WasPressedOn(SceneObject node)
    {
        if (!Controls.WasPressed(Key.Escape))
            return false;

        // Asked anew by each listener, the screen that a closing popup uncovers would get the same press.
        if (pressFrame != Clock.FrameCount)
            (pressFrame, receiver) = (Clock.FrameCount, UIManager.TopScreen);
        return receiver is not null && node.IsWithin(receiver);
    }
}
