namespace Drovanite.Game.Data;

// TODO: only what the core calls.
public static partial class DataBackupManager
{
    public static void Init() { }
}
