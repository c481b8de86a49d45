/*
 * Turns sprites, rectangles and meshes into triangles in pixels and passes them to AddTriangles,
 * which drops those outside the clip and appends a batch. Rectangles and sprites become quads
 * through AddQuad, after which FindShownParts may note where a sprite's quad shows. Meshes are
 * transformed corner by corner, unless their material has depth: those go to AddModel with their
 * matrix.
 */
namespace Drovanite.Engine.Graphics;

public sealed partial class DrawList
{
    /// <summary>
    /// Scratch space that only grows. AddTriangles copies the corners out, so the next mesh may
    /// overwrite them.
    /// </summary>
    private Vertex[] meshCorners = [];

    /// <summary>
    /// Both triangles share the diagonal from corner 0 to corner 2, so corners must come in order
    /// around the quad.
    /// </summary>
    private static ReadOnlySpan<int> QuadTriangles => [0, 1, 2, 0, 2, 3];

    public void AddQuad(
        Texture texture,
        Vector2 bottomLeft,
        Vector2 bottomRight,
        Vector2 topRight,
        Vector2 topLeft,
        Vector2 uvBottomLeft,
        Vector2 uvTopRight,
        Color color,
        bool additive = false
    )
    {
        uint rgba = Vertex.Pack(color, additive);
        AddTriangles(
            texture,
            [
                new(bottomLeft, uvBottomLeft, rgba),
                new(bottomRight, new(uvTopRight.X, uvBottomLeft.Y), rgba),
                new(topRight, uvTopRight, rgba),
                new(topLeft, new(uvBottomLeft.X, uvTopRight.Y), rgba),
            ],
            QuadTriangles
        );
    }

    public void AddRect(Rect local, in Matrix4x4 toPixels, Color color) =>
        AddSprite(Sprite.White, local, toPixels, color);

    public void AddSprite(Sprite sprite, Rect local, in Matrix4x4 toPixels, Color color, bool additive = false) =>
        AddSprite(sprite, local, Rect.Unit, toPixels, color, additive);

    /// <param name="part">The part of the sprite to show, from (0, 0) at its bottom left to (1, 1).</param>
    public void AddSprite(
        Sprite sprite,
        Rect local,
        Rect part,
        in Matrix4x4 toPixels,
        Color color,
        bool additive = false
    )
    {
        var start = indices.Count;
        AddWhole(sprite, local, part, toPixels, color, additive);
        // Six new indices mean that both triangles survived clipping; a ShownQuad stands for
        // exactly six. An empty part would make FindShownParts divide by zero.
        if (sprite.Columns.Length > 0 && indices.Count - start == QuadTriangles.Length && !part.IsEmpty)
            FindShownParts(start, sprite, local, part, toPixels);
    }

    private void AddWhole(Sprite sprite, Rect local, Rect part, in Matrix4x4 toPixels, Color color, bool additive) =>
        AddQuad(
            sprite.Texture,
            Vector2.Transform(local.Min, toPixels),
            Vector2.Transform(new(local.Right, local.Bottom), toPixels),
            Vector2.Transform(local.Max, toPixels),
            Vector2.Transform(new(local.Left, local.Top), toPixels),
            sprite.Uv(part.Min),
            sprite.Uv(part.Max),
            color,
            additive
        );

    public void AddMesh(Mesh mesh, Material material, in Matrix4x4 toPixels, Color tint)
    {
        tint *= material.Color;
        if (material.HasDepth)
        {
            AddModel(new ModelDraw(mesh, material, toPixels, tint));
            return;
        }

        var count = mesh.Vertices.Length;
        // Doubling spares later, slightly larger meshes a new array: 100 vertices allocate 200
        // corners.
        if (meshCorners.Length < count)
            meshCorners = new Vertex[count * 2];

        var sprite = material.Sprite ?? Sprite.White;
        for (var i = 0; i < count; i++)
        {
            var uv = mesh.UvAt(i);
            // Depth is dropped here, so overlapping triangles cover one another in the mesh's
            // order.
            meshCorners[i] = new Vertex(
                Vector3.Transform(mesh.Vertices[i], toPixels).XY(),
                sprite.Uv(uv),
                Vertex.Pack(material.Shade(mesh.ColorAt(i), uv) * tint, material.Additive)
            );
        }
        // The slice keeps out corners left over from a larger mesh.
        AddTriangles(sprite.Texture, meshCorners.AsSpan(0, count), mesh.Triangles);
    }
}
