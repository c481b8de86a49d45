namespace Drovanite.Game.Levels;

/// <summary>Lets a level file reshape the polygon collider of a template.</summary>
public sealed class MakePrefabPolygonCollider2DSaveable : Component, ISaveable
{
    public void Load(Json node)
    {
        Owner.TryGet<PolygonCollider>()?.DestroyNow();
        Owner.Add(ComponentRecord.ReadPolygonCollider(node));
    }

    public JsonMap Save() =>
        new()
        {
            ["verts"] = JsonList.From(
                Owner.TryGet<PolygonCollider>()?.Points ?? [],
                point => JSONHelper.Vector2ToJSONString(point)
            ),
        };
}
