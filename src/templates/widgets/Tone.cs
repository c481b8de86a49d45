namespace Drovanite.Templates.Widgets;

/// <summary>The colour of a button, bar or ribbon: green to go, orange to spend, red to close, blue for the rest.</summary>
public enum Tone
{
    Green,
    Orange,
    Blue,
    Red,
    Navy,
}
