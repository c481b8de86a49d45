/*
 * Turns the device's language name and locale into a language file's code. Exact locales are tried
 * first, then locale prefixes, then the language's name, and a name that is not in the table gives
 * English.
 */
namespace Drovanite.Game.Core;

/// <summary>Picks the code of a language file from what the device says.</summary>
public static class LanguageChoice
{
    public const string English = "en";

    private static readonly Dictionary<string, string> codesByLanguage = new()
    {
        ["English"] = English,
        ["French"] = "fr",
        ["German"] = "de",
        ["Italian"] = "it",
        ["Dutch"] = "nl",
        ["Portuguese"] = "pt",
        ["Spanish"] = "es",
        ["Korean"] = "ko",
        ["Japanese"] = "ja",
        ["Russian"] = "ru",
        ["Swedish"] = "sv",
        ["Turkish"] = "tk",
        ["Indonesian"] = "id",
        ["Hindi"] = "hi",
        ["Malay"] = "ms",
        ["Chinese"] = "zhs",
        ["ChineseSimplified"] = "zhs",
        ["ChineseTraditional"] = "zht",
    };

    /// <summary>
    /// The first match wins. A locale that matches none yields the default tuple, whose null Code
    /// sends For on to the language's name. So "zh-Hant_MO" gives "zht" even when the device says
    /// only "Chinese", which by name gives "zhs".
    /// </summary>
    private static readonly (string Prefix, string Code)[] codesByLocalePrefix =
    [
        ("zh-Hans", "zhs"),
        ("zh-Hant", "zht"),
        ("zh-HK", "zht"),
        ("hi", "hi"),
        ("ms", "ms"),
    ];

    /// <summary>
    /// Distinct, because "Chinese" and "ChineseSimplified" share "zhs".
    /// </summary>
    public static IEnumerable<string> Codes => codesByLanguage.Values.Distinct();

    /// <summary>The locale, such as "zh-Hant_MO" or "hi_IN", overrules the language's name where it says more.</summary>
    public static string For(string deviceLanguage, string locale) =>
        locale switch
        {
            "zh_HK" or "zh_TW" => "zht",
            "zh_CN" => "zhs",
            _ => codesByLocalePrefix
                .FirstOrDefault(rule => locale.StartsWith(rule.Prefix, StringComparison.Ordinal))
                .Code
                ?? codesByLanguage.GetValueOrDefault(deviceLanguage, English),
        };
}
