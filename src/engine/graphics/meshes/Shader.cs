namespace Drovanite.Engine.Graphics;

/// <summary>How a mesh gets its colours. The result is multiplied by the material's sprite and colour.</summary>
public enum Shader
{
    Textured,
    VertexColored,

    /// <summary>From "_ColorBottom" at v = 0 to "_ColorTop" at v = 1.</summary>
    Gradient,

    /// <summary>"_ColorInner" where the vertex colour is white and "_ColorOuter" where it is black.</summary>
    Band,

    /// <summary>A solid 3D surface under the studio lights.</summary>
    Lit,

    /// <summary>A see-through 3D surface that takes no light, such as a ground shadow.</summary>
    Unlit,
}
