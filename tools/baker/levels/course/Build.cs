namespace Drovanite.Baker.Levels;

/// <summary>What a solid is made of.</summary>
public enum Build
{
    Ground,
    Island,
    Roof,
    Deck,
    Glass,
    Ice,
    Boulder,
}
