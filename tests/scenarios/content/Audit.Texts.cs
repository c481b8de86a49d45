/*
 * Compares the language files with the source code and with each other. Texts searches the code
 * for keys and checks both directions: a key without a text, and a text that nothing asks for.
 * Translations then holds each language, English included, against the English file. Findings go
 * through Expect and Note under the subject that Each has set.
 */
using System.Text.RegularExpressions;

namespace Drovanite.Scenarios;

internal sealed partial class Audit
{
    /// <summary>Every key in the code has a text, and every text is asked for, by its key or by the key's stem.</summary>
    public void Texts()
    {
        string[] keys = [.. Entries(LanguageChoice.English).Select(entry => entry.Key)];
        // A family is what stands before a key's first colon, so "UI:Settings:Title" gives "UI".
        var families = string.Join(
            '|',
            keys.Where(key => key.Contains(':')).Select(key => key.Split(':')[0]).Distinct()
        );
        // Takes a literal that starts with a known family, up to its closing quote or first brace.
        // An interpolated "Style:Name:{x}" therefore leaves the stem "Style:Name:".
        var asked = InCode($"\"((?:{families}):[^\":{{][^\"{{]*)");
        // Adds what is passed straight to Lang.Get, which also catches keys without a family.
        asked.UnionWith(InCode("""Lang\.Get\(\s*\$?"([^"{]+)"""));

        // A text for sharing one level is optional.
        asked.Remove("Share:TWITTER:");

        // A stem ends with a colon or is followed by a brace somewhere in the code. Only a stem
        // may match by prefix: "Style:Name:" reaches "Style:Name:Gold", but a whole key reaches
        // just itself.
        var stems = asked.Where(name => name.EndsWith(':') || code.Contains(name + "{")).ToHashSet();
        bool Reaches(string name, string key) =>
            key == name || (stems.Contains(name) && key.StartsWith(name, StringComparison.Ordinal));

        Each("Key", asked, name => Expect(keys.Any(key => Reaches(name, key)), "has no text"));
        // A key may also sit in the code as a plain literal that neither pattern caught, so that
        // is accepted as use.
        Each(
            "Key",
            keys,
            key => Expect(asked.Any(name => Reaches(name, key)) || code.Contains($"\"{key}\""), "is not used")
        );
    }

    public void Translations()
    {
        // A lookup keeps a key that occurs twice and gives an empty sequence for a missing one,
        // and FaultOf relies on both.
        var english = Entries(LanguageChoice.English).ToLookup(entry => entry.Key, entry => entry.Text);
        Each(
            "Language",
            LanguageChoice.Codes,
            language =>
            {
                var texts = Entries(language).ToLookup(entry => entry.Key, entry => entry.Text);
                // The keys of both files are joined, so that missing and surplus keys both come
                // up.
                foreach (var key in english.Concat(texts).Select(entry => entry.Key).Distinct())
                {
                    if (FaultOf([.. texts[key]], english[key].FirstOrDefault()) is { } fault)
                        Note($"\"{key}\" {fault}");
                }

                Expect(texts["Style:Name:Gold"].Contains("Gold"), "renames the style Gold");
            }
        );
    }

    /// <summary>
    /// The order of the cases matters: a key unknown to English is reported first, and the last two
    /// tests only see a single text that is not empty.
    /// </summary>
    private static string? FaultOf(string[] texts, string? english) =>
        texts switch
        {
            _ when english is null => "is not in the English file",
            [] or [""] => "is missing",
            [_, _, ..] => "is there twice",
            [var text] when !Placeholders(text).SequenceEqual(Placeholders(english)) => "has other placeholders",
            [var text] when !Label.CanDraw(text) => "has a character that no font holds",
            _ => null,
        };

    /// <summary>
    /// Sorted, because a translation may put its placeholders in another order; a repeated one
    /// still counts twice.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) =>
        Regex.Matches(text, @"\|\w*\|?").Select(match => match.Value).Order();

    private static IEnumerable<(string Key, string Text)> Entries(string language) =>
        LanguageFile.Read(Resources.Text("Data/" + language) ?? "", language);
}
