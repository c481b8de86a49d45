namespace Drovanite.Engine.Graphics;

/// <summary>How much effort goes into the picture.</summary>
public enum Quality
{
    /// <summary>3D models are lit per vertex and their edges are not smoothed.</summary>
    Low,
    High,
}
