namespace Drovanite.Game.Levels;

/// <summary>
/// Bends a repeating sprite along a line: the ground's lip, belt and rim, a deck or a post. The sprite's pivot runs on
/// the line, and what is below the pivot lies to the line's right, which is inside the ground.
/// </summary>
public sealed class GroundRibbon : Component, ISaveable
{
    /// <summary>Short meshes let the camera skip all of a long ribbon but what it sees.</summary>
    private const int EdgesPerMesh = 64;

    private IReadOnlyList<Vector2> line = [];
    private IReadOnlyList<float> depths = [];

    public Material Material { get; init; } = new();
    public int SortingOrder { get; set; }

    /// <summary>The length over which each end narrows to a point.</summary>
    public float Taper { get; init; }

    public static JsonMap Parameters(IEnumerable<Vector2> line, IEnumerable<float> depths, int order) =>
        new()
        {
            ["verts"] = JsonList.From(line, point => JSONHelper.Vector2ToJSONString(point)),
            ["depths"] = JsonList.From(depths, depth => depth.ToText("0.##")),
            ["order"] = order,
        };

    public void Load(Json node)
    {
        SortingOrder = node["order"].AsInt();
        Lay(ComponentRecord.Points(node["verts"]), [.. node["depths"].Items.Select(depth => depth.AsFloat())]);
    }

    public JsonMap Save() => Parameters(line, depths, SortingOrder);

    /// <param name="points">A line that ends where it starts is a ring.</param>
    /// <param name="room">For each point, how far the ribbon may reach into the ground before it is cut off.</param>
    public void Lay(IReadOnlyList<Vector2> points, IReadOnlyList<float>? room = null)
    {
        (line, depths) = (points, room ?? []);
        while (Owner.Children.Count > 0)
            Owner.Children[^1].DestroyNow();
        if (line.Count < 2 || Material.Sprite is not { } sprite)
            return;

        foreach (var sections in Overlapping(Sections(sprite.LocalRect)))
        {
            var renderer = new MeshRenderer
            {
                Mesh = Strip(sections),
                Material = Material,
                SortingOrder = SortingOrder,
            };
            new SceneObject(nameof(Strip)).With(renderer).SetParent(Owner);
        }
    }

    private Section[] Sections(Rect tile)
    {
        var distances = new float[line.Count];
        for (var i = 1; i < line.Count; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(line[i - 1], line[i]);

        var length = distances[^1];
        var closed = line[0] == line[^1];
        var corners = closed ? [.. line.SkipLast(1)] : line;
        var repeat = closed && length > 0 ? length / MathF.Ceiling(length / tile.Width) : tile.Width;
        var sections = new Section[line.Count];
        for (var i = 0; i < line.Count; i++)
        {
            var fromEnd = MathF.Min(distances[i], length - distances[i]);
            var width = closed || fromEnd >= Taper ? 1 : float.SinPi(fromEnd / Taper / 2);
            var inward = OutlineOffsets.DirectionAt(corners, i % corners.Count, closed) * width;
            var depth = i < depths.Count ? MathF.Min(depths[i], -tile.Bottom) : -tile.Bottom;
            var innerV = (-tile.Bottom - depth) / tile.Height;
            sections[i] = new Section(
                line[i] - inward * tile.Top,
                line[i] + inward * depth,
                distances[i] / repeat,
                innerV
            );
        }
        return sections;
    }

    private static IEnumerable<Section[]> Overlapping(Section[] sections)
    {
        for (var first = 0; first < sections.Length - 1; first += EdgesPerMesh)
            yield return sections[first..Math.Min(first + EdgesPerMesh + 1, sections.Length)];
    }

    private static Mesh Strip(Section[] sections)
    {
        var wholeRepeats = MathF.Floor(sections[0].U);
        var vertices = new Vector3[2 * sections.Length];
        var uvs = new Vector2[vertices.Length];
        List<int> triangles = [];
        foreach (var (i, section) in sections.Index())
        {
            var (outer, inner, u) = (2 * i, 2 * i + 1, section.U - wholeRepeats);
            (vertices[outer], uvs[outer]) = (section.Outer.WithZ(0), new Vector2(u, 1));
            (vertices[inner], uvs[inner]) = (section.Inner.WithZ(0), new Vector2(u, section.InnerV));
            if (i > 0)
                triangles.AddRange(outer - 2, outer, inner - 2, outer, inner, inner - 2);
        }
        return new Mesh(nameof(Strip)).Set(vertices, [.. triangles], uvs);
    }

    private readonly record struct Section(Vector2 Outer, Vector2 Inner, float U, float InnerV);
}
