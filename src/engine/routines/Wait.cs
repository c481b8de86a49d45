namespace Drovanite.Engine.Routines;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private readonly double? gameTime;
    private readonly double realTime;
    private readonly Func<bool>? condition;

    private Wait(double? gameTime = null, double realTime = 0, Func<bool>? condition = null, Routine? routine = null)
    {
        this.gameTime = gameTime;
        this.realTime = realTime;
        this.condition = condition;
        Awaited = routine;
    }

    public static Wait Frame => default;

    internal Routine? Awaited { get; }

    internal bool IsOver =>
        (gameTime is null || (Clock.Delta > 0 && Clock.Time >= gameTime - Clock.Slack))
        && Clock.RealTime >= realTime - Clock.Slack
        && Awaited is not { IsDone: false }
        && (condition?.Invoke() ?? true);

    /// <summary>Game time: it stretches in slow motion and stands still in a pause.</summary>
    public static Wait Seconds(double seconds) => new(gameTime: Clock.Time + seconds);

    public static Wait RealSeconds(double seconds) => new(realTime: Clock.RealTime + seconds);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>Until another routine has ended, however it ends. This wait alone may take no frame at all.</summary>
    public static Wait For(Routine routine) => new(routine: routine);
}
