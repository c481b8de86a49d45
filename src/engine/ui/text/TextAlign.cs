namespace Drovanite.Engine.UI;

/// <summary>Where the lines of a label lie across its box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
