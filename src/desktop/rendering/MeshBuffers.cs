/*
 * Copies a mesh to the graphics card in the constructor, and Draw then draws that copy without
 * reading the mesh again. Later edits of the mesh do not reach it: ModelStudio compares Version
 * with the mesh's and builds new buffers when they differ. The caller must apply its effect before
 * Draw.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Drovanite.Desktop;

/// <summary>The graphics card's copy of a 3D mesh, with its texture coordinates laid over one sprite.</summary>
internal sealed class MeshBuffers : IDisposable
{
    private readonly VertexBuffer vertices;
    private readonly IndexBuffer indices;

    public MeshBuffers(GraphicsDevice device, Mesh mesh, Sprite sprite)
    {
        if (mesh.Normals.Length < mesh.Vertices.Length)
            mesh.RecalculateNormals();
        // Read after the normals, so that a version raised by recalculating them would not make
        // fresh buffers look stale.
        Version = mesh.Version;

        var corners = new VertexPositionColorNormalTexture[mesh.Vertices.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            var color = new Xna.Color(Vertex.Pack(mesh.ColorAt(i)));
            corners[i] = new(mesh.Vertices[i], color, mesh.Normals[i], sprite.Uv(mesh.UvAt(i)));
        }

        vertices = new(
            device,
            VertexPositionColorNormalTexture.VertexDeclaration,
            corners.Length,
            BufferUsage.WriteOnly
        );
        vertices.SetData(corners);
        indices = new(device, IndexElementSize.ThirtyTwoBits, mesh.Triangles.Length, BufferUsage.WriteOnly);
        indices.SetData(mesh.Triangles);
    }

    public int Version { get; }

    public void Draw(GraphicsDevice device)
    {
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
        // Three indices make a triangle, so 36 of them draw 12.
        device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, 0, indices.IndexCount / 3);
    }

    public void Dispose()
    {
        vertices.Dispose();
        indices.Dispose();
    }
}
