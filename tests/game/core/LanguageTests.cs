namespace Drovanite.Game.Tests;

public sealed class LanguageTests
{
    [Theory]
    [InlineData("Turkish", "tr_TR", "tk")]
    [InlineData("Portuguese", "pt_BR", "pt")]
    [InlineData("English", "zh_TW", "zht")]
    [InlineData("Chinese", "zh-Hant", "zht")]
    [InlineData("Chinese", "zh_SG", "zhs")]
    [InlineData("English", "ms", "ms")]
    [InlineData("Latvian", "m", "en")]
    public void The_locale_overrules_the_language(string language, string locale, string code) =>
        Assert.Equal(code, LanguageChoice.For(language, locale));

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void Texts_come_through_whole_and_bad_lines_cost_only_themselves(string ending)
    {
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
