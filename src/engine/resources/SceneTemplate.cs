namespace Drovanite.Engine;

/// <summary>A recipe for a whole scene: its root objects, in the order in which they are created.</summary>
public sealed class SceneTemplate(Func<SceneObject[]> build)
{
    private SceneObject[]? ahead;

    /// <summary>The drafts that <see cref="BuildAhead"/> made, the first time; new ones after that.</summary>
    public SceneObject[] Build() => Interlocked.Exchange(ref ahead, null) ?? build();

    /// <summary>
    /// Builds the drafts for the next <see cref="Build"/>, on any thread while no other touches the game: drafts are
    /// told nothing until they enter the scene.
    /// </summary>
    public void BuildAhead() => ahead = build();
}
