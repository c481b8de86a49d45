/*
 * Checks how a system culture becomes one of the game's language codes, and how a language file is
 * read into ordered pairs of key and text.
 */
namespace Drovanite.Game.Tests;

public sealed class LanguageTests
{
    /// <summary>
    /// A written script outranks the region: zh-HK gives zht but zh-Hans-HK gives zhs. A language
    /// without texts, or no name, gives en.
    /// </summary>
    [Theory]
    [InlineData("tr-TR", "tk")]
    [InlineData("pt-BR", "pt")]
    [InlineData("zh-TW", "zht")]
    [InlineData("zh-HK", "zht")]
    [InlineData("zh-Hant", "zht")]
    [InlineData("zh-Hant-MO", "zht")]
    [InlineData("zh-MO", "zht")]
    [InlineData("zh-CN", "zhs")]
    [InlineData("zh-SG", "zhs")]
    [InlineData("zh-Hans-HK", "zhs")]
    [InlineData("zh", "zhs")]
    [InlineData("hi-IN", "hi")]
    [InlineData("ms", "ms")]
    [InlineData("lv-LV", "en")]
    [InlineData("", "en")]
    public void The_system_culture_chooses_the_language_and_its_script_counts(string name, string code)
    {
        var culture = CultureInfo.GetCultureInfo(name);
        Assert.Equal(code, LanguageChoice.For(Device.LanguageOf(culture), Device.LocaleOf(culture)));
    }

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void Texts_come_through_whole_and_bad_lines_cost_only_themselves(string ending)
    {
        // The spaces inside the raw strings keep their quotes apart from the delimiters and are
        // trimmed off below. "Cut" lacks its closing quote and is skipped alone.
        string[] lines =
        [
            """ "A" = "1 ~ 2 = 3"; """,
            "no separator here",
            """ "Cut" = "short """,
            "",
            """ "B" = "say \"hi\"\nagain"; """,
        ];

        var entries = LanguageFile.Read(string.Join(ending, lines.Select(line => line.Trim())), "en");

        Assert.Equal([("A", "1 ~ 2 = 3"), ("B", "say \"hi\"\nagain")], entries);
    }
}
