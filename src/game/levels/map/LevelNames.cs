namespace Drovanite.Game.Levels;

/// <summary>What the name of a level, such as "a___007_BONUSS", says about it.</summary>
public static class LevelNames
{
    public static LevelButtonType KindOf(string name) =>
        name.Contains("bonuss", StringComparison.OrdinalIgnoreCase) ? LevelButtonType.Bonus
        : name.Contains("long", StringComparison.OrdinalIgnoreCase) ? LevelButtonType.Long
        : LevelButtonType.Regular;

    /// <summary>A bonus or long level has the number of the level before it.</summary>
    public static int NumberOf(string name) => Invariant.ToInt(string.Concat(name.Where(char.IsAsciiDigit)));

    public static string TitleOf(string name) =>
        KindOf(name) switch
        {
            LevelButtonType.Bonus => Lang.Get("UI:Level:Bonus"),
            LevelButtonType.Long => Lang.Get("UI:Level:Long"),
            _ => Lang.Get("UI:Level:Number", NumberOf(name)),
        };
}
