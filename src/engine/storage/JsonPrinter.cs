using System.Text;
using System.Text.Encodings.Web;

namespace Drovanite.Engine.Storage;

/// <summary>Writes a <see cref="Json"/> tree on one line, in the layout of our save and ride files.</summary>
internal static class JsonPrinter
{
    private const string Separator = ", ";

    public static string Print(Json value)
    {
        var text = new StringBuilder();
        Append(text, value);
        return text.ToString();
    }

    private static void Append(StringBuilder text, Json value)
    {
        switch (value)
        {
            case JsonMap { Members: var members }:
                text.Append('{');
                for (var i = 0; i < members.Count; i++)
                {
                    AppendQuoted(text.Append(i > 0 ? Separator : ""), members[i].Key);
                    Append(text.Append(':'), members[i].Value);
                }
                text.Append('}');
                break;
            case JsonList { Items: var items }:
                text.Append("[ ");
                for (var i = 0; i < items.Count; i++)
                    Append(text.Append(i > 0 ? Separator : ""), items[i]);
                text.Append(" ]");
                break;
            case { Text: { } scalar }:
                AppendQuoted(text, scalar);
                break;
            default:
                text.Append("null");
                break;
        }
    }

    // The relaxed encoder leaves letters of all scripts readable; this text is never embedded in a web page.
    private static void AppendQuoted(StringBuilder text, string scalar) =>
        text.Append('"').Append(JavaScriptEncoder.UnsafeRelaxedJsonEscaping.Encode(scalar)).Append('"');
}
