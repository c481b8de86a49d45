namespace Drovanite.Engine.Graphics;

/// <summary>The sorting layers, from back to front. Level files store these numbers.</summary>
public static class SortingLayers
{
    public const int Sky = -2;
    public const int Background = -1;
    public const int Default = 0;
    public const int Foreground = 1;

    /// <summary>An unknown name means the default layer.</summary>
    public static int IdOf(string name) =>
        name switch
        {
            nameof(Sky) => Sky,
            nameof(Background) => Background,
            nameof(Foreground) => Foreground,
            _ => Default,
        };
}
