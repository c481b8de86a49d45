namespace Drovanite.Game.Services;

// TODO: only what the core calls.
public static partial class AdManager
{
    public static void Init() { }

    public static void ResetTimer() { }

    public static void ShowAdTestScreen() { }

    public static bool JustFinishedRace { get; set; }
}
