namespace Drovanite.Scenarios;

/// <summary>The records of a level file that a test writes by hand, without the level compiler.</summary>
internal static class HandRecords
{
    /// <summary>A level object, with the parameters of some of its scripts.</summary>
    public static JsonMap Object(string template, Vector2 position, Vector2 size, params JsonMap[] scripts)
    {
        var record = Bare(template, position, size);
        record["prefabName"] = Templates.Objects.ObjectTemplates.Folder + template;
        record["prefabScripts"] = new JsonList(scripts);
        return record;
    }

    public static JsonMap Ground(string name, IEnumerable<Vector2> outline)
    {
        var ground = Bare(name, Vector2.Zero, Vector2.One);
        ground["components"] = new JsonList(
            new JsonMap
            {
                ["componentName"] = nameof(EdgeCollider),
                ["verts"] = JsonList.From(outline, point => JSONHelper.Vector2ToJSONStringPrec(point)),
                ["material"] = "Ground",
            }
        );
        return ground;
    }

    private static JsonMap Bare(string name, Vector2 position, Vector2 size) =>
        new()
        {
            ["name"] = name,
            ["a"] = true,
            ["p"] = JSONHelper.Vector3ToJSONString(position.WithZ(0)),
            ["r"] = "0,0,0,1",
            ["s"] = JSONHelper.Vector3ToJSONString(size.WithZ(1)),
        };
}
