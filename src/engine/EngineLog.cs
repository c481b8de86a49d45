namespace Drovanite.Engine;

/// <summary>The developers' log. It is written to the console only in a debug run.</summary>
public static class EngineLog
{
    /// <summary>The switch that the game's own logging obeys.</summary>
    public static bool Enabled { get; set; } = true;

    public static event Action<string>? Written;

    public static void Write(string line)
    {
        Written?.Invoke(line);
        if (!App.IsDebug)
            return;

        // An output that a full disk or a closed pipe refuses must not stop the game.
        try
        {
            Console.WriteLine(line);
        }
        catch (IOException) { }
    }
}
