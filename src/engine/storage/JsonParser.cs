using System.Text;
using System.Text.Json;

namespace Drovanite.Engine.Storage;

/// <summary>Builds a <see cref="Json"/> tree in one pass. Bare numbers and booleans become their text.</summary>
internal static class JsonParser
{
    // Level files nest two steps deeper for every generation of child objects.
    private static readonly JsonReaderOptions Options = new() { MaxDepth = 128, AllowTrailingCommas = true };

    public static Json Parse(ReadOnlySpan<byte> utf8)
    {
        var mark = Encoding.UTF8.Preamble;
        var reader = new Utf8JsonReader(utf8.StartsWith(mark) ? utf8[mark.Length..] : utf8, Options);
        try
        {
            reader.Read();
            var root = ReadValue(ref reader);
            // Reading on makes the reader reject anything behind the root.
            reader.Read();
            return root;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"not valid JSON in line {error.LineNumber + 1}", error);
        }
        catch (InvalidOperationException error)
        {
            throw new InvalidDataException("not valid UTF-8 text", error);
        }
    }

    private static Json ReadValue(ref Utf8JsonReader reader) =>
        reader.TokenType switch
        {
            JsonTokenType.StartObject => ReadMap(ref reader),
            JsonTokenType.StartArray => ReadList(ref reader),
            JsonTokenType.String => new Json(reader.GetString()),
            JsonTokenType.Null => Json.Missing,
            _ => new Json(Encoding.UTF8.GetString(reader.ValueSpan)),
        };

    private static JsonMap ReadMap(ref Utf8JsonReader reader)
    {
        var map = new JsonMap();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString() ?? "";
            reader.Read();
            map[name] = ReadValue(ref reader);
        }
        return map;
    }

    private static JsonList ReadList(ref Utf8JsonReader reader)
    {
        var list = new JsonList();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            list.Add(ReadValue(ref reader));
        return list;
    }
}
