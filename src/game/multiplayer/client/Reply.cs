namespace Drovanite.Game.Multiplayer;

/// <summary>Strict readers for the game server's replies. What they cannot read makes the reply a bad one.</summary>
public static class Reply
{
    internal const int MaxCups = 9_999_999;

    /// <summary>
    /// The most rows of a list that are read: several times what the game server sends, but a hostile one could send
    /// tens of thousands, and the menus build a row for each, and fetch its picture and rides, every minute.
    /// </summary>
    public const int MostRows = 256;

    /// <summary>Longer than any name or message that the game server passes on, which it cuts to 60 letters.</summary>
    public const int MostShownLength = 128;

    private const int RatedUpgrades = 4;

    public static Json Object(this Json value) => value is JsonMap ? value : throw Bad("an object");

    /// <summary>The objects of an array, up to <see cref="MostRows"/>; none when the member is missing.</summary>
    public static IEnumerable<Json> Rows(this Json value) =>
        value is JsonList || !value.Exists ? value.Items.Take(MostRows).Select(Object) : throw Bad("an array");

    /// <summary>The player's cups. A reply without them must not take the player's cups away.</summary>
    public static int Cups(this Json value) =>
        Invariant.TryInt(value.Text, out var cups) ? Math.Clamp(cups, 0, MaxCups) : throw Bad("a cup count");

    /// <summary>
    /// A ride's time in seconds, negative for a crash. A missing one must not read as a finish in no time, which no
    /// ride could beat.
    /// </summary>
    public static float Seconds(this Json value) =>
        Invariant.TryFloat(value.Text, out var seconds) ? seconds : throw Bad("a time");

    /// <summary>An upgrade list as five levels that are safe to index with; a missing fifth is 0.</summary>
    public static int[] UpgradeLevels(this Json value)
    {
        var texts = value.AsText().Split(',');
        if (texts.Length < RatedUpgrades)
            throw Bad("an upgrade list");

        var levels = Array.ConvertAll(texts, Level);
        Array.Resize(ref levels, MPOpponent.UpgradeCount);
        return levels;
    }

    /// <summary>
    /// A name or a message to show, cut to <see cref="MostShownLength"/>: each character of a script that the game's
    /// fonts lack has the system searched for a font, and thousands of them would hold up the screen for seconds.
    /// </summary>
    public static string Shown(this Json value) =>
        value.AsText() is { Length: > MostShownLength } text
            ? text[..(char.IsHighSurrogate(text[MostShownLength - 1]) ? MostShownLength - 1 : MostShownLength)]
            : value.AsText();

    internal static InvalidDataException Bad(string expected) => new($"The reply lacks {expected}.");

    private static int Level(string text) =>
        Invariant.TryInt(text, out var level) ? Math.Clamp(level, 0, UpgradeRecord.MaxLevel) : throw Bad("a level");
}
