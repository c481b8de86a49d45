/*
 * Checks the JSON reader, writer and tree. Scalars are kept and written as text, and lookups that
 * fail give a fallback instead of throwing. What the reader accepts is compared with the
 * framework's own reader: Standard parses the same bytes, Convert rebuilds the result in this
 * library's types, and both trees are compared as printed text, with null for a refusal. Broken
 * input has to end in InvalidDataException.
 */
using System.Text;
using System.Text.Json;

namespace Drovanite.Engine.Tests;

public sealed class JsonTests
{
    [Fact]
    public void Every_scalar_is_written_as_text_and_comes_back()
    {
        var json = new JsonMap
        {
            ["n"] = -3,
            ["list"] = new JsonList(1.5f, true),
            ["text"] = "\"Ā\\\n",
            ["none"] = Json.Missing,
        };

        // Number and booleans come out in quotes, and only a missing value is printed as a bare
        // null. The second check reads this output back and prints it again, which must give the
        // same text.
        Assert.Equal("""{"n":"-3", "list":[ "1.5", "true" ], "text":"\"Ā\\\n", "none":null}""", json.ToString());
        Assert.Equal(json.ToString(), Json.Parse(json.ToString()).ToString());
    }

    [Fact]
    public void What_is_absent_or_of_another_kind_gives_the_fallback()
    {
        var json = Json.Parse("""{"bare": 12, "flag": false, "zero": "0", "nan": "NaN", "list": [1], "null": null}""");

        Assert.Equal(12, json["bare"].AsInt());
        Assert.False(json["flag"].AsBool(true));
        // The text "0" counts as true, so it is not treated as a number here.
        Assert.True(json["zero"].AsBool());
        // NaN is refused as a number, so the fallback is given.
        Assert.Equal(7, json["nan"].AsFloat(7));
        Assert.Equal(7, json["list"].AsInt(7));
        // Each step here fails: a negative index, a name and an index on what is missing. The
        // chain must pass the missing value along to the final fallback.
        Assert.Equal(7, json["list"][-1]["deeper"][3].AsInt(7));
        Assert.False(json["null"].Exists);
        Assert.Empty(json["bare"].Items);
    }

    [Fact]
    public void Broken_input_always_fails_in_the_same_way()
    {
        // In order: nothing, only a blank, a text cut short, extra text after the value, half of a
        // surrogate pair, and nesting so deep that it must be refused before recursion could
        // exhaust the stack.
        string[] texts = ["", " ", "{\"a\":", "{\"a\":\"1\"}x", "[\"\\ud800\"]", new string('[', 100_000)];

        Assert.All(texts, text => Assert.Throws<InvalidDataException>(() => Json.Parse(text)));
        // The byte 0xFF cannot occur in UTF-8, so this covers the overload that takes bytes.
        Assert.Throws<InvalidDataException>(() => Json.Parse([(byte)'"', 0xFF, (byte)'"']));
    }

    /// <summary>
    /// Rows do not say whether they are valid; the standard reader decides that. Trailing commas,
    /// repeated names and bare scalars are accepted, while lone commas, malformed numbers, cut
    /// words, bad escapes and comments are refused. The row with k0 to k9 repeats a name after nine
    /// members, to try the lookup in a larger map.
    /// </summary>
    [Theory]
    [InlineData("""{"a":"1","b":[true,false,null,-0.5e+3,0,12],"c":{}}""")]
    [InlineData("""{"a":"1","a":"2","b":"3"}""")]
    [InlineData("""{"k0":0,"k1":1,"k2":2,"k3":3,"k4":4,"k5":5,"k6":6,"k7":7,"k8":8,"k3":"again","k9":9}""")]
    [InlineData("""[1,2,]""")]
    [InlineData("""{"a":[],}""")]
    [InlineData(" \t\r\n[ \"\\u00e9\\ud83d\\ude00\\n\\/\\\"\" , \"Ā日\" ] ")]
    [InlineData("\"bare\"")]
    [InlineData("-12.5E-2")]
    [InlineData("[,]")]
    [InlineData("[1,,2]")]
    [InlineData("{,}")]
    [InlineData("[01]")]
    [InlineData("[1.]")]
    [InlineData("[.5]")]
    [InlineData("[-]")]
    [InlineData("[1e]")]
    [InlineData("[tru]")]
    [InlineData("[truex]")]
    [InlineData("[nul]")]
    [InlineData("{\"a\" 1}")]
    [InlineData("{\"a\":1 \"b\":2}")]
    [InlineData("{'a':1}")]
    [InlineData("[\"\\x\"]")]
    [InlineData("[\"\\u12\"]")]
    [InlineData("[\"\\udc00\"]")]
    [InlineData("[\"tab\there\"]")]
    [InlineData("[1] // note")]
    [InlineData("[1]]")]
    public void Reads_and_refuses_what_the_standard_reader_does(string text)
    {
        var expected = Standard(Encoding.UTF8.GetBytes(text));
        var read = Json.ParseOrMissing(text);

        // A JSON null also reads as missing, so the text itself has to tell it from a refusal.
        Assert.Equal(expected, read.Exists || text.Trim() == "null" ? read.ToString() : null);
    }

    [Fact]
    public void Deep_nesting_is_read_up_to_the_limit()
    {
        // 128 levels match the depth given to the standard reader; one more bracket pair makes 129
        // and must fail.
        var deepest = new string('[', 128) + new string(']', 128);

        Assert.Equal(Standard(Encoding.UTF8.GetBytes(deepest)), Json.Parse(deepest).ToString());
        Assert.Throws<InvalidDataException>(() => Json.Parse("[" + deepest + "]"));
    }

    [Fact]
    public void A_map_keeps_its_order_and_finds_every_member_when_large()
    {
        var map = new JsonMap();
        for (var i = 0; i < 20; i++)
            map["m" + i] = i;
        // Setting an existing name replaces the value in place, so "m3" is still third once "m0"
        // is gone, and 20 - 1 = 19 members remain.
        map["m3"] = "three";
        Assert.True(map.Remove("m0"));
        Assert.False(map.Remove("m0"));

        Assert.Equal(19, map.Members.Count);
        Assert.Equal(["m1", "m2", "m3"], map.Members.Take(3).Select(member => member.Key));
        Assert.Equal("three", map["m3"].Text);
        Assert.Equal(19, map["m19"].AsInt());
        Assert.False(map["m0"].Exists);
    }

    /// <summary>The tree as the framework's reader sees the text, printed as ours is; null when it refuses the text.</summary>
    private static string? Standard(byte[] utf8)
    {
        try
        {
            using var document = JsonDocument.Parse(
                utf8,
                new JsonDocumentOptions { AllowTrailingCommas = true, MaxDepth = 128 }
            );
            // Printed before the document is disposed, since its elements cannot be read
            // afterwards.
            return Convert(document.RootElement).ToString();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// Numbers and booleans are taken as raw text because the tree keeps them as written: -0.5e+3
    /// stays "-0.5e+3" and is not turned into -500.
    /// </summary>
    private static Json Convert(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.Object => JsonMap.From(
                element.EnumerateObject().ToArray(),
                p => p.Name,
                p => Convert(p.Value)
            ),
            JsonValueKind.Array => new JsonList(element.EnumerateArray().Select(Convert).ToArray()),
            JsonValueKind.String => element.GetString(),
            JsonValueKind.Null => Json.Missing,
            _ => element.GetRawText(),
        };
}
