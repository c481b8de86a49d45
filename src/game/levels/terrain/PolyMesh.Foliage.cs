/*
 * Dresses the terrain's outline with child meshes: foliage strips on stretches of it and a shading
 * belt along the whole loop. RebuildFoliage destroys the parts of the last build, samples the
 * outline once and hands it to both builders. Each builder joins inner points running forward and
 * offset points running backward into one polygon, which FillPart turns into a mesh on a child
 * from AddPart. A changed thickness, flag or tint shows only after the next rebuild.
 */
namespace Drovanite.Game.Levels;

public sealed partial class PolyMesh
{
    public const string BeltName = "shadingBelt";

    private static readonly Color InnerColor = Color.White.WithAlpha(0);
    private static readonly Color OuterColor = Color.Clear;
    private static readonly Vector2 Nudge = new(FoliageStrip.Nudge);

    public List<bool> isFoliage { get; set; } = [];
    public float foliageThickness { get; set; } = 0.1f;
    public float foliageThicknessAltPercentageA { get; set; } = 0.5f;
    public float foliageThicknessAltPercentageB { get; set; } = 0.2f;
    public FoliageTypes foliageType { get; set; }
    public Color foliageTint { get; set; } = Color.White;
    public float shadingBeltThickness { get; set; } = 0.5f;

    /// <summary>Lays foliage strips along the flagged parts of the outline, and the shading belt all round it.</summary>
    public void RebuildFoliage()
    {
        // Runs before the early return, so that an outline made empty or too thin also loses its
        // old parts.
        DestroyChildren("foliage");
        DestroyChildren("shading");
        var outline = GetEdgePoints().ConvertAll(point => point.XY());
        if (outline.Count == 0 || MathF.Max(foliageThickness, shadingBeltThickness) < OutlineOffsets.Thinnest)
            return;

        if (foliageThickness >= OutlineOffsets.Thinnest)
            BuildStrips(outline);
        BuildBelt(outline);
    }

    private void BuildStrips(List<Vector2> outline)
    {
        Dictionary<Vector2, bool> flags = [];
        // Keyed by position, because the outline also holds curve samples, which have no flag of
        // their own. Of two key points at one place, the later flag counts.
        foreach (var (point, flag) in keyPoints.Zip(isFoliage))
            flags[point.XY()] = flag;
        if (isFoliage.Count < keyPoints.Count)
            isFoliage = keyPoints.ConvertAll(_ => true);

        var offsets = new OutlineOffsets(outline, foliageThickness);
        foreach (var (number, strip) in FoliageStrip.Along(outline, flags).Index())
        {
            // B is a fraction of the thickness and becomes a length here: 0.2 of 0.1 gives 0.02.
            strip.RaiseTop(offsets, foliageThicknessAltPercentageA, foliageThicknessAltPercentageB * foliageThickness);
            List<Vector2> inner = [.. strip.BasePoints];
            List<Vector2> outer = [.. strip.TopPoints];
            if (strip.Wraps)
            {
                inner.Add(outline[0] + Nudge);
                outer.Add((outline[0] + offsets[outline[0]]) * (1 + FoliageStrip.Nudge));
            }
            // Inner a, b, c and outer a', b', c' must run a, b, c, c', b', a', or the polygon's
            // sides would cross.
            outer.Reverse();

            var part = AddPart(foliageType.ToString(), $"foliage-{foliageType}-{number.ToText()}", depth: -0.5f);
            FillPart(part, "foliage-mesh", [.. Colored(inner, InnerColor), .. Colored(outer, OuterColor)]);
            if (part.TryGet<GroundRibbon>() is { } lip)
            {
                // Above a rim that the template may have drawn round the outline.
                lip.SortingOrder = orderInLayer + 2;
                lip.Material.Color = foliageTint;
                lip.Lay(inner);
            }
        }
    }

    private void BuildBelt(List<Vector2> outline)
    {
        var offsets = new OutlineOffsets(outline, shadingBeltThickness);
        // The last point occurs twice, to cover the side that closes the loop. Outline A, B, C
        // gives A, B, C, C', B', A', then C' and C again, both nudged so that they do not coincide
        // with the first pair.
        var last = outline[^1];
        var outer = outline.Select(point => point + offsets[point]).Reverse().Append(last + offsets[last] + Nudge);
        FillPart(
            AddPart(BeltName, BeltName, depth: -0.45f),
            "belt-mesh",
            [.. Colored(outline, InnerColor), .. Colored(outer, OuterColor), (last + Nudge, InnerColor)]
        );
    }

    private void FillPart(SceneObject part, string meshName, List<(Vector2 Point, Color Color)> polygon)
    {
        var renderer = part.Get<MeshRenderer>();
        UvMapping.Plain.Fill(
            renderer.Mesh ??= new Mesh(meshName),
            [.. polygon.Select(corner => corner.Point.WithZ(0))],
            [.. polygon.Select(corner => corner.Color)]
        );
        Sort(renderer);
    }

    private static IEnumerable<(Vector2, Color)> Colored(IEnumerable<Vector2> points, Color color) =>
        points.Select(point => (point, color));
}
