/*
 * Builds the JSON maps that a level file stores for objects and components. FromTemplate and Bare
 * both start from Placed, which writes name and transform, then add either a prefab path or a list
 * of components. Component stamps a parameter map with its kind, and Script, MeshRenderer and
 * Sprite build on it.
 */
namespace Drovanite.Baker.Levels;

/// <summary>The object and component records of a level file.</summary>
public static class Records
{
    public static JsonMap FromTemplate(string path, Vector2 position, float angle = 0, Vector2? scale = null)
    {
        // The name is what follows the last slash, so "a/b/Rock" gives "Rock"; without a slash,
        // LastIndexOf gives -1 and the whole path is kept.
        var record = Placed(path[(path.LastIndexOf('/') + 1)..], position, angle, scale ?? Vector2.One);
        record["prefabName"] = path;
        return record;
    }

    public static JsonMap Bare(string name, Vector2 position, params IEnumerable<Json> components)
    {
        var record = Placed(name, position, 0, Vector2.One);
        record["components"] = new JsonList(components);
        return record;
    }

    public static JsonMap Component(string kind, JsonMap parameters)
    {
        // The kind is written into the caller's own map, which is also returned, so one map cannot
        // serve two components.
        parameters[ComponentRecord.KindKey] = kind;
        return parameters;
    }

    /// <summary>Gives a template's script its parameters.</summary>
    public static JsonMap Script(this JsonMap record, string className, JsonMap parameters)
    {
        record["prefabScripts"] = new JsonList(Component(className, parameters));
        return record;
    }

    public static JsonMap MeshRenderer(string material, Shader shader) =>
        Component(nameof(MeshRenderer), new() { ["material"] = material, ["shader"] = shader.ToString() });

    public static JsonMap Sprite(string sheet, string sprite, int order) =>
        Component(
            nameof(SpriteRenderer),
            new()
            {
                ["texture"] = sheet,
                ["sprite"] = sprite,
                ["color"] = JSONHelper.ColorToJSONString(Color.White),
                ["layer"] = SortingLayers.Default,
                ["order"] = order,
            }
        );

    /// <summary>Three decimals: with two, a wheel would feel the rounding.</summary>
    public static string Numbers(params IEnumerable<float> parts) =>
        string.Join(',', parts.Select(part => part.ToText("0.###")));

    /// <summary>
    /// Positions and scales are flat, with z fixed at 0 and 1, and the rotation keeps just the Z
    /// and W of the turn.
    /// </summary>
    private static JsonMap Placed(string name, Vector2 position, float angle, Vector2 scale) =>
        new()
        {
            ["name"] = name,
            ["a"] = true,
            ["p"] = Numbers(position.X, position.Y, 0),
            ["r"] = Numbers(0, 0, Maths.Turn(angle).Z, Maths.Turn(angle).W),
            ["s"] = Numbers(scale.X, scale.Y, 1),
        };
}
