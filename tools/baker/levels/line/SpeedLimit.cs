namespace Drovanite.Baker.Levels;

/// <summary>From x on, the rider is expected to keep to this speed.</summary>
public sealed record SpeedLimit(float X, float Speed)
{
    public static SpeedLimit Of(Fitting f) =>
        new(
            f.X("at", 0),
            f.Statement.Flag("full") ? float.MaxValue : f.Statement.Number(0, "a speed or 'full'", 3, 60)
        );
}
