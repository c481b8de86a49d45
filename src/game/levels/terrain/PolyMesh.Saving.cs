/*
 * Turns the terrain's settings into a JSON map and back, with the property names as keys. Load
 * only assigns properties: the mesh, collider and foliage stay as they were until BuildMesh runs,
 * with rebuildChildren set for the last two. A setting added to one method needs its counterpart
 * in the other, and renaming a property changes the key under which existing levels hold it.
 */
namespace Drovanite.Game.Levels;

public sealed partial class PolyMesh
{
    public void Load(Json node)
    {
        // The lists are replaced, not added to, so loading twice does not double the outline.
        keyPoints = [.. ComponentRecord.Vertices(node[nameof(keyPoints)])];
        curvePoints = [.. ComponentRecord.Vertices(node[nameof(curvePoints)])];
        // Nothing here compares this list's length with that of the key points; GetEdgePoints
        // treats a missing flag as no curve.
        isCurve = [.. node[nameof(isCurve)].Items.Select(flag => flag.AsBool())];
        isFoliage = [.. node[nameof(isFoliage)].Items.Select(flag => flag.AsBool())];
        curveDetail = node[nameof(curveDetail)].AsFloat();
        colliderDepth = node[nameof(colliderDepth)].AsFloat();
        buildColliderEdges = node[nameof(buildColliderEdges)].AsBool();
        buildColliderFront = node[nameof(buildColliderFront)].AsBool();
        uvPosition = JSONHelper.Vector2FromJSONString(node[nameof(uvPosition)].Text);
        uvScale = node[nameof(uvScale)].AsFloat();
        uvRotation = node[nameof(uvRotation)].AsFloat();
        foliageThickness = node[nameof(foliageThickness)].AsFloat();
        foliageThicknessAltPercentageA = node[nameof(foliageThicknessAltPercentageA)].AsFloat();
        foliageThicknessAltPercentageB = node[nameof(foliageThicknessAltPercentageB)].AsFloat();
        var type = (FoliageTypes)node[nameof(foliageType)].AsInt();
        // The cast accepts every number, but the type's name later picks a template. An undefined
        // number such as 9 therefore becomes grass, while 3 stays sand.
        foliageType = Enum.IsDefined(type) ? type : FoliageTypes.grass;
        generateCollider = node[nameof(generateCollider)].AsBool();
        shadingBeltThickness = node[nameof(shadingBeltThickness)].AsFloat();
        orderInLayer = node[nameof(orderInLayer)].AsInt();
    }

    /// <summary>
    /// Points and the UV position are written as strings, and the foliage type as its number, which
    /// are the forms that Load expects.
    /// </summary>
    public JsonMap Save() =>
        new()
        {
            [nameof(keyPoints)] = JsonList.From(keyPoints, point => JSONHelper.Vector3ToJSONString(point)),
            [nameof(curvePoints)] = JsonList.From(curvePoints, point => JSONHelper.Vector3ToJSONString(point)),
            [nameof(isCurve)] = JsonList.From(isCurve, flag => flag),
            [nameof(isFoliage)] = JsonList.From(isFoliage, flag => flag),
            [nameof(curveDetail)] = curveDetail,
            [nameof(colliderDepth)] = colliderDepth,
            [nameof(buildColliderEdges)] = buildColliderEdges,
            [nameof(buildColliderFront)] = buildColliderFront,
            [nameof(uvPosition)] = JSONHelper.Vector2ToJSONString(uvPosition),
            [nameof(uvScale)] = uvScale,
            [nameof(uvRotation)] = uvRotation,
            [nameof(foliageThickness)] = foliageThickness,
            [nameof(foliageThicknessAltPercentageA)] = foliageThicknessAltPercentageA,
            [nameof(foliageThicknessAltPercentageB)] = foliageThicknessAltPercentageB,
            [nameof(foliageType)] = (int)foliageType,
            [nameof(generateCollider)] = generateCollider,
            [nameof(shadingBeltThickness)] = shadingBeltThickness,
            [nameof(orderInLayer)] = orderInLayer,
        };
}
