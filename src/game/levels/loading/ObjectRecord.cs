/*
 * Turns one JSON record into a scene object under the given container. Build filters the record,
 * lets Create make a bare object or an instance of a template, and then applies scripts, name,
 * placement and components in that order. A FormatException from these later steps is logged, the
 * half-built object is destroyed, and the caller gets null just as for a skipped record.
 */
namespace Drovanite.Game.Levels;

/// <summary>Builds the scene object that one record of a level file describes.</summary>
public static class ObjectRecord
{
    private const string CoinTemplate = "Prefabs/InteractiveObject/Coin";

    // A flatter object would give its children scales out of all proportion, or NaN. The thinnest shipped one is 0.7.
    private const float MinScale = 0.001f;

    /// <summary>The object, without its children; null when the record is skipped or malformed.</summary>
    public static SceneObject? Build(Json record, SceneObject container, bool highDetail)
    {
        var name = record["name"].AsText();
        // Decided before anything is created, so a skipped record leaves nothing in the container
        // to remove.
        if (!record["a"].AsBool() || (!highDetail && name == PolyMesh.BeltName))
            return null;
        if (Create(record, container, highDetail) is not { } built)
            return null;

        try
        {
            if (record["prefabName"].Exists)
                LoadScripts(built, record["prefabScripts"].Items);
            built.Name = name;
            built.Active = true;
            Place(built, record, container);
            foreach (var component in record["components"].Items)
                ComponentRecord.AddTo(built, component);
            return built;
        }
        catch (FormatException malformed)
        {
            Utils.LogError($"The level object \"{name}\" is malformed: {malformed.Message}");
            built.DestroyNow();
            return null;
        }
    }

    private static SceneObject? Create(Json record, SceneObject container, bool highDetail)
    {
        if (!record["prefabName"].Exists)
        {
            var bare = new SceneObject { Tag = record["t"].AsText() };
            bare.SetParent(container);
            return bare;
        }

        var path = record["prefabName"].AsText();
        // At low detail the coin's path becomes "Prefabs/InteractiveObject/CoinNonHD"; other
        // templates keep their path.
        if (!highDetail && path == CoinTemplate)
            path += "NonHD";
        var created = Resources.Find<Template>(path)?.Create(container);
        if (created is null)
            Utils.LogError($"Nevar atrast prefabu \"{path}\"!");
        return created;
    }

    private static void LoadScripts(SceneObject built, IReadOnlyList<Json> scripts)
    {
        // Comes before the early return, so a template's polygons get their meshes even when the
        // record holds no scripts.
        foreach (var polygon in built.FindAllBelow<PolyMesh>())
            polygon.BuildMesh(rebuildChildren: true);
        if (scripts.Count == 0)
            return;

        foreach (var saveable in built.FindAllBelow<ISaveable>())
        foreach (var script in scripts)
        {
            // A script is matched by the type's bare name, with any quotes in the record's text
            // stripped first. Several components of one type each load the same script.
            if (script[ComponentRecord.KindKey].AsText().Replace("\"", "") == saveable.GetType().Name)
                saveable.Load(script);
        }
    }

    private static void Place(SceneObject built, Json record, SceneObject container)
    {
        var rotation = JSONHelper.QuaternionFromJSONString(record["r"].Text);
        built.Position = JSONHelper.Vector3FromJSONString(record["p"].Text);

        // Rounded to a few decimals, a rotation would also scale.
        built.Rotation = rotation.LengthSquared() > 0 ? Quaternion.Normalize(rotation) : Quaternion.Identity;
        var scale = JSONHelper.Vector3FromJSONString(record["s"].Text);
        // Compared without sign, so a mirrored scale of -1 passes, while 0 on a single axis throws
        // and makes Build discard the object.
        if (Vector3.LessThanAny(Vector3.Abs(scale), new Vector3(MinScale)))
            throw new FormatException($"The scale \"{record["s"].Text}\" flattens the object.");
        // The record's scale is divided by the container's world scale: 2 in a container scaled by
        // 4 gives a local 0.5.
        built.LocalScale = scale / container.WorldScale;
    }
}
