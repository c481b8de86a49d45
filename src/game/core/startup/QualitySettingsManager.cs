namespace Drovanite.Game.Core;

/// <summary>Keeps the engine's quality level in step with the high-detail setting.</summary>
public static class QualitySettingsManager
{
    private const int LeastMegabytesForHighDetail = 700;

    public static void Init()
    {
        if (DataManager.FirstTimer && Device.MemoryMegabytes < LeastMegabytesForHighDetail)
            DataManager.SettingsHD = false;
        UpdateQualityLevel();
    }

    public static void UpdateQualityLevel() => Display.Quality = DataManager.SettingsHD ? Quality.High : Quality.Low;
}
