namespace Drovanite.Engine.Graphics;

/// <summary>The look of a mesh or of particles. Renderers share materials, so change a <see cref="Copy"/>.</summary>
public sealed class Material(Shader shader = Shader.Textured)
{
    // The shaders that blend two colours run from the first to the second.
    private Color first = Color.White;
    private Color second = Color.White;

    public Shader Shader { get; set; } = shader;

    /// <summary>Texture coordinates from 0 to 1 span the sprite, with v pointing up.</summary>
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>The strength of a lit surface's highlight, from 0 (cloth) to 1 (lacquer).</summary>
    public float Gloss { get; set; } = 0.35f;

    public bool HasDepth => Shader is Shader.Lit or Shader.Unlit;

    public Color this[string name]
    {
        get =>
            name switch
            {
                "_Color" => Color,
                "_ColorBottom" or "_ColorOuter" => first,
                "_ColorTop" or "_ColorInner" => second,
                _ => throw UnknownColor(name),
            };
        set =>
            _ = name switch
            {
                "_Color" => Color = value,
                "_ColorBottom" or "_ColorOuter" => first = value,
                "_ColorTop" or "_ColorInner" => second = value,
                _ => throw UnknownColor(name),
            };
    }

    public Material Copy() => (Material)MemberwiseClone();

    internal Color Shade(Color vertexColor, Vector2 uv) =>
        Shader switch
        {
            Shader.VertexColored => vertexColor,
            Shader.Gradient => Color.Lerp(first, second, uv.Y),
            Shader.Band => Color.Lerp(first, second, vertexColor.R),
            _ => Color.White,
        };

    private static ArgumentException UnknownColor(string name) => new($"A material has no colour \"{name}\".");
}
