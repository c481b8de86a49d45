namespace Drovanite.Engine.Scenes;

/// <summary>The objects that exist. Searches see active objects only, in tree order.</summary>
public static class Scene
{
    private static readonly Queue<Action> condemned = [];
    private static string? requested;

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>Brings a draft to life as a root.</summary>
    public static SceneObject Add(SceneObject draft)
    {
        if (draft.IsInScene || draft.Parent is not null)
            throw new ArgumentException($"\"{draft.Path}\" already has its place.", nameof(draft));

        RootList.Add(draft);
        draft.EnterScene();
        return draft;
    }

    /// <summary>Asks for the <see cref="SceneTemplate"/> "Scenes/" + name to replace everything at the next frame.</summary>
    public static void Load(string name) => requested = name;

    /// <summary>Destroys everything, then adds the roots in order, each able to find the others as it is created.</summary>
    public static void Replace(params IEnumerable<SceneObject> drafts)
    {
        while (RootList.Count > 0)
            RootList[^1].DestroyNow();

        SceneObject[] roots = [.. drafts];
        RootList.AddRange(roots);
        foreach (var root in roots)
            root.EnterScene();
    }

    /// <summary>The first object of that name, at any depth; a path such as "Level/Sky" goes on from there.</summary>
    public static SceneObject? Find(string path) => Find(RootList, path);

    public static SceneObject? FindByTag(string tag) => FindByTag(RootList, tag);

    public static List<SceneObject> FindAllByTag(string tag) => ActiveObjects().FindAll(node => node.Tag == tag);

    public static List<T> FindAll<T>()
        where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
        {
            if (root.Active)
                root.CollectComponents(found);
        }

        return found;
    }

    internal static void Condemn(Action destroy) => condemned.Enqueue(destroy);

    internal static void DestroyCondemned()
    {
        while (condemned.TryDequeue(out var destroy))
            destroy();
    }

    internal static void LoadRequested()
    {
        if (requested is not { } name)
            return;

        requested = null;
        Faults.Contain(name, static scene => Replace(Resources.Load<SceneTemplate>("Scenes/" + scene).Build()));
    }

    private static SceneObject? Find(List<SceneObject> among, string path)
    {
        var found = SceneObject.Find(among, path, activeOnly: true);
        for (var i = 0; found is null && i < among.Count; i++)
        {
            if (among[i].Active)
                found = Find(among[i].ChildList, path);
        }

        return found;
    }

    private static SceneObject? FindByTag(List<SceneObject> among, string tag)
    {
        foreach (var node in among)
        {
            if (node.Active && (node.Tag == tag ? node : FindByTag(node.ChildList, tag)) is { } found)
                return found;
        }

        return null;
    }

    private static List<SceneObject> ActiveObjects()
    {
        List<SceneObject> found = [];
        foreach (var root in RootList)
        {
            if (root.Active)
                root.Collect(found, includeInactive: false);
        }

        return found;
    }
}
