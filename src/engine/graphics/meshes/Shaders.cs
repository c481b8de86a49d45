namespace Drovanite.Engine.Graphics;

/// <summary>Finds shaders by the names that level files use.</summary>
public static class Shaders
{
    public static Shader? Find(string? name) =>
        name is not null && Enum.IsDefined(typeof(Shader), name) ? Enum.Parse<Shader>(name) : null;
}
