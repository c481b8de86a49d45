namespace Drovanite.Game.Data;

// TODO: only what the core calls.
public static partial class DataManager
{
    public static void Init() { }

    public static void Flush() { }

    public static bool SettingsSfx { get; set; } = true;
    public static bool SettingsMusic { get; set; } = true;
    public static bool SettingsHD { get; set; } = true;
    public static bool FirstTimer { get; set; }
    public static string PersistentDataPath => App.DataFolder;
}
