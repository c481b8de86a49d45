namespace Drovanite.Baker.Levels;

/// <summary>A solid part of the level. Its outline runs clockwise; only the ground's is open.</summary>
public sealed record Solid(Build Build, IReadOnlyList<GroundPoint> Outline)
{
    public bool IsEarth => Build is Build.Ground or Build.Island or Build.Roof;
    public bool IsClosed => Build != Build.Ground;
}
