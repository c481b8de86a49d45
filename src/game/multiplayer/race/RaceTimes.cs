namespace Drovanite.Game.Multiplayer;

/// <summary>The two times of a race in seconds; negative for a rider who did not finish.</summary>
public readonly record struct RaceTimes(float Mine, float Theirs)
{
    public const float NotFinished = -1;

    public bool IFinished => Mine > 0;

    public bool TheyFinished => Theirs >= 0;

    /// <summary>Times that read the same are a tie.</summary>
    public RaceOutcome Outcome =>
        (IFinished, TheyFinished) switch
        {
            (false, false) => RaceOutcome.Tie,
            (false, true) => RaceOutcome.Defeat,
            (true, false) => RaceOutcome.Victory,
            _ when Text(Mine) == Text(Theirs) => RaceOutcome.Tie,
            _ => Theirs < Mine ? RaceOutcome.Defeat : RaceOutcome.Victory,
        };

    public static string Text(float seconds) => seconds.ToText("F2");
}
