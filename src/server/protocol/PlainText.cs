using System.Globalization;
using System.Text;

namespace Drovanite.Backend;

/// <summary>Tidies what one player wrote before another gets to see it.</summary>
internal static class PlainText
{
    /// <summary>
    /// The text without what is unseen, in as many whole letters as fit in the length: a letter cut after its first
    /// characters may read as another, as a Devanagari letter without its dot.
    /// </summary>
    public static string Clean(string text, int maxLength)
    {
        var shown = string.Concat(text.ReplaceLineEndings(" ").EnumerateRunes().Where(IsShown));
        var (end, length) = (0, 0);
        while (end < shown.Length)
        {
            var letter = shown.AsSpan(end, StringInfo.GetNextTextElementLength(shown, end));
            foreach (var _ in letter.EnumerateRunes())
                length++;
            if (length > maxLength)
                break;
            end += letter.Length;
        }

        // One letter stacked with more marks than there is room for is cut inside, rather than dropped whole.
        return end == 0 ? string.Concat(shown.EnumerateRunes().Take(maxLength)).Trim() : shown[..end].Trim();
    }

    // Format characters are unseen, and some turn the text that follows them; the joiners and tags are kept, as
    // several scripts need them to write a word, and emoji to draw a face or a flag.
    private static bool IsShown(Rune rune) =>
        !Rune.IsControl(rune)
        && (
            Rune.GetUnicodeCategory(rune) != UnicodeCategory.Format
            || rune.Value is 0x200C or 0x200D or (>= 0xE0020 and <= 0xE007F)
        );
}
