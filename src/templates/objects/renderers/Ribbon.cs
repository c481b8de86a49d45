namespace Drovanite.Templates.Objects;

/// <summary>Draws a band of quads from upright edges, added left to right.</summary>
internal struct Ribbon(DrawList list, Sprite sprite, Matrix4x4 toPixels)
{
    private (Vertex Bottom, Vertex Top)? last;

    /// <param name="along">Which column of the sprite this edge shows, from 0 to 1.</param>
    public void Add(float x, float bottom, float top, float along, Color bottomColor, Color topColor)
    {
        var low = new Vertex(Vector2.Transform(new(x, bottom), toPixels), sprite.Uv(new(along, 0)), bottomColor);
        var high = new Vertex(Vector2.Transform(new(x, top), toPixels), sprite.Uv(new(along, 1)), topColor);
        if (last is { } previous)
            list.AddTriangles(sprite.Texture, [previous.Bottom, low, high, previous.Top], [0, 1, 2, 0, 2, 3]);
        last = (low, high);
    }
}
