/*
 * Builds a terrain piece from its key points. BuildMesh samples the outline through GetEdgePoints,
 * fills the component's own mesh and, on request, goes on to the collider and the foliage. Those
 * live in child objects made by AddPart and found again by name prefix through DestroyChildren, so
 * each rebuild replaces them. Setting a property builds nothing; call BuildMesh afterwards.
 */
namespace Drovanite.Game.Levels;

/// <summary>A piece of terrain: a closed outline of key points and curves, filled, and on request solid and dressed.</summary>
public sealed partial class PolyMesh : Component, ISaveable
{
    public const string ColliderName = "2dCollider";
    public const string PartsFolder = "Prefabs/PolyMeshComponents/";

    private const string GeneratedTag = "do-not-save";
    private const float DefaultCurveDetail = 0.1f;
    private const float FinestCurveDetail = 0.01f;

    /// <summary>
    /// Levels store the numbers, and the names choose the foliage templates, so neither can change
    /// alone without breaking saved levels or the template lookup.
    /// </summary>
    public enum FoliageTypes
    {
        grass = 0,
        jungleGrass = 1,
        jungleGrassRain = 2,
        sand = 3,
        snow = 4,
        mountainGrass = 5,
    }

    public List<Vector3> keyPoints { get; set; } = [];

    /// <summary>For each key point, the handle of the curve that starts there.</summary>
    public List<Vector3> curvePoints { get; set; } = [];
    public List<bool> isCurve { get; set; } = [];
    public EdgeCollider? collider2d { get; private set; }
    public float curveDetail { get; set; } = DefaultCurveDetail;
    public float colliderDepth { get; set; } = 1;
    public bool buildColliderEdges { get; set; } = true;
    public bool buildColliderFront { get; set; }
    public Vector2 uvPosition { get; set; }
    public float uvScale { get; set; } = 1;
    public float uvRotation { get; set; }
    public bool generateCollider { get; set; }
    public string orderLayerName { get; set; } = "Default";
    public int orderInLayer { get; set; }

    /// <summary>The outline with its curves sampled. A key point that lacks its flag or its handle starts no curve.</summary>
    public List<Vector3> GetEdgePoints()
    {
        var samples = CurveSamples(curveDetail);
        List<Vector3> points = [];
        foreach (var (i, from) in keyPoints.Index())
        {
            // Key points enter unchanged, since BuildStrips looks up their flags by exact
            // position.
            points.Add(from);
            if (!isCurve.ElementAtOrDefault(i) || i >= curvePoints.Count)
                continue;

            // The modulo joins the last key point to the first, closing the outline.
            var to = keyPoints[(i + 1) % keyPoints.Count];
            var control = Bezier.Control(from, to, curvePoints[i]);
            // Both ends are left out: the start is already in, and the end is the next key point.
            // With 5 samples a curve adds 4 points, so the boulder's 4 key points and 3 curves
            // give 16.
            for (var j = 1; j < samples; j++)
                points.Add(Bezier.Curve(from, control, to, (float)j / samples));
        }
        return points;
    }

    /// <summary>The steps in which a curve of this detail is sampled.</summary>
    public static int CurveSamples(float curveDetail)
    {
        // Zero or less means the default, 10 steps. The lower limit caps a curve at 100 steps, and
        // a detail of 1 or more gives one step, a straight line.
        var detail = curveDetail > 0 ? MathF.Max(curveDetail, FinestCurveDetail) : DefaultCurveDetail;
        return (int)MathF.Ceiling(1 / detail);
    }

    /// <summary>
    /// Without rebuildChildren only the main mesh is refilled, and the collider and foliage keep
    /// their former shape.
    /// </summary>
    public void BuildMesh(bool rebuildChildren)
    {
        var points = GetEdgePoints();
        var renderer = Owner.GetOrAdd<MeshRenderer>();
        new UvMapping(uvPosition, uvRotation, uvScale).Fill(renderer.Mesh ??= new Mesh("PolyMesh-Mesh"), [.. points]);
        Sort(renderer);
        if (!rebuildChildren)
            return;

        UpdateCollider(points);
        RebuildFoliage();
    }

    public void UpdateCollider(List<Vector3> points)
    {
        DestroyChildren(ColliderName);
        if (generateCollider && !collider2d.Exists())
            collider2d = AddPart("2dCollider-ground", ColliderName, depth: 0).Get<EdgeCollider>();
        // The first point is repeated to close the edge line, so 16 points become 17; an empty
        // outline stays empty.
        if (collider2d.Exists())
            collider2d.Points = [.. points.Concat(points.Take(1)).Select(point => point.XY())];
    }

    private SceneObject AddPart(string template, string name, float depth)
    {
        var part = Resources.Create(PartsFolder + template, Owner);
        (part.Name, part.Tag, part.LocalPosition) = (name, GeneratedTag, new Vector3(0, 0, depth));
        return part;
    }

    /// <summary>
    /// Matches any child by the start of its name, so a child placed by hand as "foliage..." would
    /// go too. The list is copied first because destroying children changes the collection being
    /// walked.
    /// </summary>
    private void DestroyChildren(string prefix)
    {
        foreach (
            var child in Owner.Children.Where(child => child.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList()
        )
            child.DestroyNow();
    }

    private void Sort(Renderer renderer) =>
        (renderer.SortingLayer, renderer.SortingOrder) = (SortingLayers.IdOf(orderLayerName), orderInLayer);
}
