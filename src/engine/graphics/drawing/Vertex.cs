using System.Runtime.InteropServices;

namespace Drovanite.Engine.Graphics;

/// <summary>A corner of a flat triangle, laid out as the graphics card reads it.</summary>
/// <param name="Rgba">Premultiplied, with red in the lowest byte.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, uint Rgba)
{
    public Vertex(Vector2 position, Vector2 uv, Color color)
        : this(position, uv, Pack(color)) { }

    internal bool IsOpaque => Rgba >> 24 == byte.MaxValue;

    /// <summary>A premultiplied colour without alpha adds to the picture, so additive drawing needs no batch of its own.</summary>
    public static uint Pack(Color color, bool additive = false)
    {
        var straight = Vector4.Clamp(new(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        var bytes = new Vector4(straight.AsVector3(), additive ? 0 : 1) * (straight.W * 255) + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
