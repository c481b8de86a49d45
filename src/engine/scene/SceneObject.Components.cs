using System.Runtime.InteropServices;

namespace Drovanite.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>The components for loops that run every frame and add or remove none.</summary>
    public ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        ForgetDrawnArea();
        component.SyncState();
        return component;
    }

    /// <summary>Adds components in order and returns this object, so that a template reads as a tree.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>The first component of a kind, which has to be there.</summary>
    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    /// <summary>A component of the descendant at the path; both have to be there.</summary>
    public T Get<T>(string path)
        where T : class => Child(path).Get<T>();

    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => TryGet<T>() ?? Add<T>();

    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>The nearest component of a kind on this object or an ancestor.</summary>
    public T? FindAbove<T>()
        where T : class => TryGet<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of a kind on this object or a descendant.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        // A level holds thousands of objects, and what is looked for is often near the top.
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        foreach (var child in children)
        {
            if ((includeInactive || child.Active) && child.FindBelow<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every component of a kind on this object and its descendants, parents first.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectComponents(found, includeInactive);
        return found;
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        ForgetDrawnArea();
    }
}
