namespace Drovanite.Harness;

/// <summary>What becomes of the bike in a ride.</summary>
public enum Fate
{
    Finishes,
    Crashes,
    Drowns,
    HitsSpikes,
    Falls,
    GetsStuck,
    RunsOutOfTime,
    MissesHelmet,
    DropsFrontWheel,
}

/// <summary>How and where a ride ended, and how fast the bike was just before.</summary>
public readonly record struct Ending(Fate Fate, Vector2 Position, float Speed)
{
    /// <summary>What has become of the player's ride; null while it goes on.</summary>
    public static Fate? CurrentFate =>
        GameManager.playerState switch
        {
            { finished: true } => Fate.Finishes,
            { dead: true } when GameBehaviour.IsTimeUp => Fate.RunsOutOfTime,
            { dead: true, drowned: true } => Fate.Drowns,
            { dead: true } => GameManager.entityTrigger?.Get<BikeEntityTrigger>().collTag switch
            {
                LevelTags.SpikeZone => Fate.HitsSpikes,
                LevelTags.DeathZone => Fate.Falls,
                _ => Fate.Crashes,
            },
            _ => null,
        };

    public override string ToString()
    {
        var words = string.Concat(
            Fate.ToString().Select(c => char.IsUpper(c) ? $" {char.ToLowerInvariant(c)}" : $"{c}")
        );
        return FormattableString.Invariant($"{words.Trim()} at x {Position.X:0}, y {Position.Y:0}, speed {Speed:0}");
    }
}
