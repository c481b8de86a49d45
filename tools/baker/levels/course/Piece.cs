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
