namespace Drovanite.Baker.Levels;

/// <summary>What a rider meets at the bottom of a hole.</summary>
public enum PitKind
{
    Floor,
    Spikes,
    Water,
    Death,
}
