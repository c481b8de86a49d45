namespace Drovanite.Backend;

/// <summary>The colours that a style comes in, in the order of their preset keys.</summary>
internal enum Paint
{
    Black,
    Yellow,
    White,
    Blue,
    Red,
    Green,
}
