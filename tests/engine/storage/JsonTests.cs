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

        Assert.Equal("""{"n":"-3", "list":[ "1.5", "true" ], "text":"\"Ā\\\n", "none":null}""", json.ToString());
        Assert.Equal(json.ToString(), Json.Parse(json.ToString()).ToString());
    }

    [Fact]
    public void What_is_absent_or_of_another_kind_gives_the_fallback()
    {
        var json = Json.Parse("""{"bare": 12, "flag": false, "zero": "0", "nan": "NaN", "list": [1], "null": null}""");

        Assert.Equal(12, json["bare"].AsInt());
        Assert.False(json["flag"].AsBool(true));
        Assert.True(json["zero"].AsBool());
        Assert.Equal(7, json["nan"].AsFloat(7));
        Assert.Equal(7, json["list"].AsInt(7));
        Assert.Equal(7, json["list"][-1]["deeper"][3].AsInt(7));
        Assert.False(json["null"].Exists);
        Assert.Empty(json["bare"].Items);
    }

    [Fact]
    public void Broken_input_always_fails_in_the_same_way()
    {
        string[] texts = ["", " ", "{\"a\":", "{\"a\":\"1\"}x", "[\"\\ud800\"]", new string('[', 100_000)];

        Assert.All(texts, text => Assert.Throws<InvalidDataException>(() => Json.Parse(text)));
        Assert.Throws<InvalidDataException>(() => Json.Parse([(byte)'"', 0xFF, (byte)'"']));
    }
}
