using Microsoft.Xna.Framework.Graphics;

namespace Drovanite.Desktop;

/// <summary>
/// The card's buffers that a picture's flat triangles go up in, once for all of its batches. Drawn from the program's
/// memory instead, each batch would have the driver make room for the corners and copy them afresh.
/// </summary>
internal sealed class TriangleStream(GraphicsDevice device, VertexDeclaration layout) : IDisposable
{
    private DynamicVertexBuffer? vertices;
    private DynamicIndexBuffer? indices;

    /// <summary>Puts the corners and their order on the card and binds them, for the draws that follow.</summary>
    public void Load(Vertex[] corners, int cornerCount, int[] order, int orderCount)
    {
        if (vertices is null || vertices.VertexCount < cornerCount)
        {
            vertices?.Dispose();
            vertices = new DynamicVertexBuffer(device, layout, Room(cornerCount), BufferUsage.WriteOnly);
        }
        if (indices is null || indices.IndexCount < orderCount)
        {
            indices?.Dispose();
            indices = new DynamicIndexBuffer(
                device,
                IndexElementSize.ThirtyTwoBits,
                Room(orderCount),
                BufferUsage.WriteOnly
            );
        }

        // The driver keeps a rewrite safe by itself. Telling it to forget the old contents would only have it make room
        // for the new ones afresh, for each picture.
        if (cornerCount > 0)
            vertices.SetData(corners, 0, cornerCount, SetDataOptions.None);
        if (orderCount > 0)
            indices.SetData(order, 0, orderCount, SetDataOptions.None);
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
    }

    public void Dispose()
    {
        vertices?.Dispose();
        indices?.Dispose();
    }

    // Room to grow, as a picture is seldom the largest so far by much.
    private static int Room(int count) => Math.Max(2 * count, 1024);
}
