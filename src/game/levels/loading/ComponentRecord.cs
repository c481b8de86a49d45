/*
 * Turns a component record into a component on the scene object, choosing by the record's kind.
 * Mesh and material come in separate records but end on one MeshRenderer. The helpers parse point
 * lists and look up resources; a missing material or surface is logged and left null, while a
 * missing sprite means that no component is added.
 */
namespace Drovanite.Game.Levels;

/// <summary>Adds the component that one record of a level file describes.</summary>
public static class ComponentRecord
{
    /// <summary>
    /// LevelLimits reads the kind by this key too, to decide which records count as filled
    /// outlines.
    /// </summary>
    public const string KindKey = "componentName";

    /// <summary>The kind that gives an object's <see cref="MeshRenderer"/> its mesh.</summary>
    public const string MeshFilter = "MeshFilter";

    /// <exception cref="FormatException">A vector or colour of the record cannot be read.</exception>
    public static void AddTo(SceneObject target, Json record)
    {
        switch (record[KindKey].AsText())
        {
            case nameof(PolyMesh):
                // The outline must be loaded before the mesh is built from it.
                var polygon = target.Add<PolyMesh>();
                polygon.Load(record);
                polygon.BuildMesh(rebuildChildren: false);
                break;
            case MeshFilter:
                // GetOrAdd lets this record and the MeshRenderer record come in either order: the
                // first adds the renderer, the second completes it.
                target.GetOrAdd<MeshRenderer>().Mesh = ReadMesh(record);
                break;
            case nameof(MeshRenderer):
                target.GetOrAdd<MeshRenderer>().Material = ReadMaterial(record);
                break;
            case nameof(SpriteRenderer):
                AddSprite(target, record);
                break;
            case nameof(EdgeCollider):
                target.Add(new EdgeCollider(Points(record["verts"])) { Material = ReadSurface(record) });
                break;
            case nameof(PolygonCollider):
                target.Add(ReadPolygonCollider(record));
                break;
            // An unknown kind is logged and skipped, so the object keeps its other components.
            case var unknown:
                Utils.Log(unknown + " == unrecognized component :: Deserializing");
                break;
        }
    }

    public static PolygonCollider ReadPolygonCollider(Json record) =>
        new(Points(record["verts"])) { Material = ReadSurface(record) };

    /// <summary>
    /// Keeps the list's order, which gives the outline its shape.
    /// </summary>
    public static Vector2[] Points(Json list) =>
        [.. list.Items.Select(item => JSONHelper.Vector2FromJSONString(item.Text))];

    public static Vector3[] Vertices(Json list) =>
        [.. list.Items.Select(item => JSONHelper.Vector3FromJSONString(item.Text))];

    private static Mesh ReadMesh(Json record)
    {
        // A position that is absent or at most two characters long selects the plain mapping, and
        // rotation and scale are then not read.
        var mapping = record["uvPosition"].Text is { Length: > 2 } position
            ? new UvMapping(
                JSONHelper.Vector2FromJSONString(position),
                record["uvRotation"].AsFloat(),
                record["uvScale"].AsFloat()
            )
            : UvMapping.Plain;
        Color[] colors = [.. record["colors32"].Items.Select(item => JSONHelper.Color32FromJSONString(item.Text))];
        return mapping.Fill(new Mesh(), Vertices(record["verts"]), colors);
    }

    private static Material? ReadMaterial(Json record)
    {
        var path = record["material"].AsText();
        var material = Resources.Find<Material>(path);
        // An unknown material leaves the renderer with null. An unknown shader is not logged, and
        // the material keeps the one it has.
        if (material is null)
            Utils.LogError("Neatrodu materiaalu: " + path);
        else if (Shaders.Find(record["shader"].Text) is { } shader)
            material.Shader = shader;
        return material;
    }

    private static PhysicsMaterial? ReadSurface(Json record)
    {
        // No material member means no surface and no log entry. An empty name is not null, so it
        // goes on to the lookup.
        if (record["material"].Text is not { } name)
            return null;
        var surface = Resources.Find<PhysicsMaterial>("PhysicsMaterials/" + name);
        if (surface is null)
            Utils.LogError("nav atrasts fizikas materiaals: " + name);
        return surface;
    }

    private static void AddSprite(SceneObject target, Json record)
    {
        // Without its sprite the object gets no renderer, and nothing is logged here.
        if (LevelManager.GetSprite(record["texture"].AsText(), record["sprite"].AsText()) is not { } sprite)
            return;
        target.Add(
            new SpriteRenderer
            {
                Sprite = sprite,
                Color = JSONHelper.ColorFromJSONString(record["color"].Text),
                SortingLayer = record["layer"].AsInt(),
                SortingOrder = record["order"].AsInt(),
            }
        );
    }
}
