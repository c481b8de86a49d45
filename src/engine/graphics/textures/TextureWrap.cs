namespace Drovanite.Engine.Graphics;

/// <summary>The axes along which a texture repeats beyond its edges.</summary>
public enum TextureWrap
{
    None,
    Horizontal,
    Both,
}
