using System.Globalization;

namespace Drovanite.Backend;

/// <summary>The five upgrade levels of a multiplayer bike, as they go over the wire: "3,0,10,2,1".</summary>
internal readonly record struct Upgrades(string Text)
{
    public const int MaxLevel = 10;

    private const int Count = 5;

    public string[] Levels => Text.Split(',');

    public static Upgrades All(int level) => new(string.Join(',', Enumerable.Repeat(level, Count)));

    public static Upgrades? Parse(string text) =>
        text.Split(',') is { Length: Count } levels && levels.All(IsLevel) ? new Upgrades(text) : null;

    private static bool IsLevel(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var level) && level <= MaxLevel;
}
