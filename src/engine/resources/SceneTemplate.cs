namespace Drovanite.Engine;

/// <summary>A recipe for a whole scene: its root objects, in the order in which they are created.</summary>
public sealed class SceneTemplate(Func<SceneObject[]> build)
{
    public SceneObject[] Build() => build();
}
