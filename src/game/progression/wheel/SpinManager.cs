namespace Drovanite.Game.Progression;

// TODO: only what the core calls.
public static partial class SpinManager
{
    public static void Init() { }

    public static void OnPause(bool paused) { }

    public static void OnQuit() { }
}
