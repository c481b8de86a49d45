namespace Drovanite.Engine;

/// <summary>A recipe for an object tree.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A draft, which can still be changed before any of its components is notified.</summary>
    public SceneObject Build() => build();

    /// <summary>A live object, as a root or as the parent's last child.</summary>
    public SceneObject Create(SceneObject? parent = null)
    {
        var draft = build();
        if (parent is null)
            return Scene.Add(draft);

        draft.SetParent(parent);
        return draft;
    }
}
