using System.Text;

namespace Drovanite.Harness;

/// <summary>Damages files and replies. The same seed does the same damage.</summary>
public sealed class Vandal(int seed)
{
    private static readonly string[] HostileTexts =
    [
        "",
        "0",
        "-1",
        "7",
        "99",
        "1e-9",
        "100000",
        "2147483647",
        "-2147483648",
        "3e38",
        "-3e38",
        "NaN",
        "true",
        "../../x",
        "UI:\0|param|{0}\uFFFD\u202E🏍",
        "01/01/0001 00:00:01",
        "12/31/9999 23:59:59",
        new('W', 3000),
    ];

    private readonly Random random = new(seed);

    /// <summary>Mostly keeps the packing and the syntax whole, since damage to those gets no further than the parser.</summary>
    /// <param name="values">How many values of a JSON text are spoilt, on average.</param>
    public byte[] Damage(byte[] content, int values = 2)
    {
        if (random.Next(5) == 0)
            return Break(content);
        if (content is [(byte)'P', (byte)'K', ..])
            return Zip.Pack(Damage(Zip.Unpack(content), values));
        return content is [(byte)'{', ..]
            ? Encoding.UTF8.GetBytes(Damage(Encoding.UTF8.GetString(content), values))
            : Break(content);
    }

    /// <summary>Cuts the bytes short, or overwrites some of them.</summary>
    private byte[] Break(byte[] content)
    {
        if (content.Length == 0 || random.Next(3) == 0)
            return content[..random.Next(content.Length)];

        byte[] broken = [.. content];
        for (var left = 1 + random.Next(1 + content.Length / 100); left > 0; left--)
            broken[random.Next(broken.Length)] = (byte)random.Next(256);
        return broken;
    }

    /// <summary>Spoils some texts of a language file, and then some of its bytes.</summary>
    public byte[] DamageTexts(byte[] content)
    {
        var lines = Encoding
            .UTF8.GetString(content)
            .Split('\n')
            .Select(line => random.Next(4) == 0 ? $"{line.Split(" = ")[0]} = \"{HostileText()}\";" : line);
        return Break(Encoding.UTF8.GetBytes(string.Join('\n', lines)));
    }

    private string HostileText() => random.Pick(HostileTexts);

    /// <summary>Values by their path without its indices, so that a long list does not draw all the damage.</summary>
    private static IEnumerable<(string Kind, Json Value)> ValuesIn(Json node, string kind) =>
        node
            .Members.SelectMany(member => ValuesIn(member.Value, $"{kind}/{member.Key}"))
            .Concat(node.Items.SelectMany(item => ValuesIn(item, kind + "[]")))
            .Append((kind, node));

    private string Damage(string json, int values)
    {
        var root = Json.Parse(json);
        var kinds = ValuesIn(root, "").GroupBy(found => found.Kind, found => found.Value).ToList();
        HashSet<Json> victims = [];
        while (victims.Count == 0 || random.Next(values) > 0)
        {
            // A lost list or map takes all the finer damage with it.
            if (random.Pick([.. random.Pick(kinds)]) is var value && (value.Text is not null || random.Next(8) == 0))
                victims.Add(value);
        }

        return Rebuild(root).ToString();

        Json Rebuild(Json node) =>
            node switch
            {
                _ when victims.Contains(node) => Spoil(node),
                JsonMap => JsonMap.From(node.Members, member => member.Key, member => Rebuild(member.Value)),
                JsonList => JsonList.From(node.Items, Rebuild),
                _ => node,
            };
    }

    private Json Spoil(Json value)
    {
        if (value.Text is not { } text || random.Next(10) == 0)
            return random.Pick<Json>([Json.Missing, new JsonMap(), new JsonList(value, value), HostileText()]);

        var parts = text.Split(',');
        parts[random.Next(parts.Length)] = HostileText();
        return string.Join(',', parts);
    }
}
