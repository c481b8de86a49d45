namespace Drovanite.Engine.Graphics;

/// <summary>A 3D mesh in a draw list. Its colour is that of the material times the renderer's tint.</summary>
public readonly record struct ModelDraw(Mesh Mesh, Material Material, Matrix4x4 ToPixels, Color Color);
