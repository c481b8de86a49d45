using System.Text.RegularExpressions;

namespace Drovanite.Game.Levels;

/// <summary>What the name of a level, such as "a___007_BONUSS", says about it.</summary>
public static partial class LevelNames
{
    /// <summary>
    /// The one reading of a level's kind: the first of "bonuss" and "long" in its name, in any case, since the
    /// level list writes "BONUSS" and "long".
    /// </summary>
    public static LevelButtonType KindOf(string name) =>
        KindWord().Match(name) switch
        {
            { Success: false } => LevelButtonType.Regular,
            var word when word.Groups["long"].Success => LevelButtonType.Long,
            _ => LevelButtonType.Bonus,
        };

    public static bool IsLong(string name) => KindOf(name) == LevelButtonType.Long;

    /// <summary>A race track, or a level made for trying the races.</summary>
    public static bool IsMultiplayer(string name) => MultiplayerWord().IsMatch(name);

    /// <summary>A bonus or long level has the number of the level before it.</summary>
    public static int NumberOf(string name) => Invariant.ToInt(string.Concat(name.Where(char.IsAsciiDigit)));

    public static string TitleOf(string name) =>
        KindOf(name) switch
        {
            LevelButtonType.Bonus => Lang.Get("UI:Level:Bonus"),
            LevelButtonType.Long => Lang.Get("UI:Level:Long"),
            _ => Lang.Get("UI:Level:Number", NumberOf(name)),
        };

    [GeneratedRegex("bonuss|(?<long>long)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex KindWord();

    [GeneratedRegex("a_multiplayer|a_mp|mp_test", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex MultiplayerWord();
}
