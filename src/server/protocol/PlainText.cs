using System.Text;

namespace Drovanite.Backend;

/// <summary>Tidies what one player wrote before another gets to see it.</summary>
internal static class PlainText
{
    public static string Clean(string text, int maxLength) =>
        string.Concat(
                text.ReplaceLineEndings(" ").EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(maxLength)
            )
            .Trim();
}
