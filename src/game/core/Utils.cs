namespace Drovanite.Game.Core;

/// <summary>The game's logging, and small switches for parts of a screen.</summary>
public static partial class Utils
{
    public enum LogType
    {
        DEBUG = 0,
        ERROR = 1,
        WARNING = 2,
    }

    /// <summary>Start-up switches the log off; after that only a forced message is written.</summary>
    public static void Log(object? message, LogType type = LogType.DEBUG, bool force = false)
    {
        if (force || EngineLog.Enabled)
            EngineLog.Write($"{type}: {message}");
    }

    public static void LogWarning(object? message, bool force = false) => Log(message, LogType.WARNING, force);

    public static void LogError(object? message, bool force = false) => Log(message, LogType.ERROR, force);

    public static void Active(SceneObject? obj, bool show)
    {
        if (obj.Exists())
            obj.Active = show;
    }
}
