namespace Drovanite.Baker.Levels;

/// <summary>The stretch of a track that one statement made.</summary>
public sealed class Piece(Statement statement, Track track)
{
    public Statement Statement => statement;
    public Track Track => track;
    public Vector2 Start { get; init; } = track.Pen;
    public Vector2 End { get; set; } = track.Pen;

    /// <summary>Set when the piece is a hole in the ground.</summary>
    public Pit? Pit { get; set; }

    public float Width => End.X - Start.X;

    /// <summary>The height of its lower end.</summary>
    public float Rim => MathF.Min(Start.Y, End.Y);
}

public enum PitKind
{
    Floor,
    Spikes,
    Water,
    Death,
}

/// <summary>What lies in a hole, and how far below the rim.</summary>
public sealed record Pit(PitKind Kind, float Depth)
{
    /// <summary>Any deeper, and the water reaches the rider's chest.</summary>
    private const float WadingDepth = 1.2f;

    public bool Kills => Kind != PitKind.Floor && (Kind != PitKind.Water || Depth > WadingDepth);
}

/// <summary>A point of an outline, with the piece it belongs to and whether grass may grow there.</summary>
public readonly record struct GroundPoint(Vector2 Position, Piece Piece, bool Bare = false);
