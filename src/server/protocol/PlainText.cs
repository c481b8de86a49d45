using System.Globalization;
using System.Text;

namespace Drovanite.Backend;

/// <summary>Tidies what one player wrote before another gets to see it.</summary>
internal static class PlainText
{
    public static string Clean(string text, int maxLength) =>
        string.Concat(text.ReplaceLineEndings(" ").EnumerateRunes().Where(IsShown).Take(maxLength)).Trim();

    // Format characters are unseen, and some turn the text that follows them; the joiners and tags are kept, as
    // several scripts need them to write a word, and emoji to draw a face or a flag.
    private static bool IsShown(Rune rune) =>
        !Rune.IsControl(rune)
        && (
            Rune.GetUnicodeCategory(rune) != UnicodeCategory.Format
            || rune.Value is 0x200C or 0x200D or (>= 0xE0020 and <= 0xE007F)
        );
}
