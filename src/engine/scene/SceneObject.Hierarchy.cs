using System.Runtime.InteropServices;

namespace Drovanite.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The children for loops that run every frame and change none of them.</summary>
    public ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>The place among the siblings. Later siblings are drawn in front on a canvas.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal List<SceneObject> ChildList => children;

    private List<SceneObject> Siblings => Parent?.children ?? Scene.RootList;

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this object the parent's last child, or a root. A draft enters the scene with its parent.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new ArgumentException($"\"{Path}\" cannot be put under itself.", nameof(parent));

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        if (parent is not null || IsInScene)
            Siblings.Add(this);
        // A tree from outside brings areas of its own, which its new ancestors know nothing of.
        DrawnStamp = 0;
        parent?.ForgetDrawnArea();

        Moved();
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = scale / (parent?.WorldScale ?? Vector3.One);
        }

        if (parent is { IsInScene: true } && !IsInScene)
            MarkInScene();
        RefreshActivity();
    }

    /// <summary>Adds children in order and returns this object, so that a template reads as a tree.</summary>
    public SceneObject Containing(params IEnumerable<SceneObject> added)
    {
        foreach (var child in added)
            child.SetParent(this);
        return this;
    }

    /// <summary>The descendant at a path of names such as "Panel/Text", active or not, or null.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path) => Find(children, path, activeOnly: false);

    /// <summary>The descendant at the path, which has to be there.</summary>
    public SceneObject Child(string path) =>
        Find(path) ?? throw new InvalidOperationException($"\"{Path}\" has no child \"{path}\".");

    /// <summary>Whether this object is the given one or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This object and all below it, parents first, as they are now.</summary>
    public List<SceneObject> Tree(bool includeInactive = true)
    {
        List<SceneObject> found = [];
        Collect(found, includeInactive);
        return found;
    }

    internal void Collect(List<SceneObject> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }

    /// <summary>Every component of a kind on this tree, or its active part, parents first, without a list per object.</summary>
    internal void CollectComponents<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
                found.Add(wanted);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.Active)
                child.CollectComponents(found, includeInactive);
        }
    }

    internal static SceneObject? Find(List<SceneObject> among, ReadOnlySpan<char> path, bool activeOnly)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var candidate in among)
        {
            if (!name.SequenceEqual(candidate.Name) || (activeOnly && !candidate.Active))
                continue;

            if ((slash < 0 ? candidate : Find(candidate.children, path[(slash + 1)..], activeOnly)) is { } found)
                return found;
        }

        return null;
    }

    private void Detach()
    {
        Parent?.ForgetDrawnArea();
        if (Parent is not null || IsInScene)
            Siblings.Remove(this);
        Parent = null;
    }
}
