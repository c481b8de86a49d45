using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Drovanite.Engine.Physics;

/// <summary>Converts between our vectors and the solver's.</summary>
internal static class Conversions
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromSolver(this SolverVector vector) => new(vector.X, vector.Y);

    /// <summary>What a transform does in the plane of the screen.</summary>
    public static Matrix3x2 Flattened(in this Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
