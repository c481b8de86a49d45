namespace Drovanite.Baker.Levels;

/// <summary>What lies in a hole, and how far below the rim.</summary>
public sealed record Pit(PitKind Kind, float Depth)
{
    /// <summary>Any deeper, and the water reaches the rider's chest.</summary>
    private const float WadingDepth = 1.2f;

    public bool Kills => Kind != PitKind.Floor && (Kind != PitKind.Water || Depth > WadingDepth);
}
