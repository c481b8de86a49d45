namespace Drovanite.Engine;

/// <summary>
/// Everything that the game loads by path: what code has registered, and the baked files. Paths ignore case and
/// have no extension.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> registered = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, object> opened = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, string> files = new(StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<string> RegisteredPaths => registered.Keys;

    public static IEnumerable<string> FilePaths => files.Keys;

    /// <summary>Grows with each <see cref="UnloadUnused"/>, so that a renderer knows when to let go of its copies.</summary>
    public static int UnloadRequests { get; private set; }

    /// <summary>Asks the renderer to let go of every copy that it did not draw in its last picture.</summary>
    public static void UnloadUnused() => UnloadRequests++;

    /// <summary>Registers a shared resource, such as a material, that is made when it is first asked for.</summary>
    public static void Register<T>(string path, Func<T> make)
        where T : class => registered.Add(path, new Lazy<object>(make, isThreadSafe: false));

    public static void RegisterTemplate(string path, Func<SceneObject> build) =>
        Register(path, () => new Template(build));

    /// <summary>A registered resource that has to be there.</summary>
    public static T Load<T>(string path)
        where T : class => Find<T>(path) ?? throw Missing<T>(path);

    /// <summary>A registered resource, or null.</summary>
    public static T? Find<T>(string path)
        where T : class => registered.GetValueOrDefault(path)?.Value as T;

    /// <summary>Creates a live object from the template at the path, which has to be there.</summary>
    public static SceneObject Create(string path, SceneObject? parent = null) => Load<Template>(path).Create(parent);

    /// <summary>A baked resource that has to be there. It is read once.</summary>
    public static T Open<T>(string path)
        where T : class, IBakedResource<T> => TryOpen<T>(path) ?? throw Missing<T>(path);

    /// <remarks>Any thread may ask, as the launch reads resources on several at once.</remarks>
    public static T? TryOpen<T>(string path)
        where T : class, IBakedResource<T>
    {
        lock (opened)
        {
            if (opened.TryGetValue(path, out var known))
                return known as T;
        }

        // Read outside the lock, so that one large file holds up no other. Of two threads that read the same, the first
        // to finish is kept, so that all hold the same one.
        if (T.Read(path) is not { } resource)
            return null;
        lock (opened)
            return opened.TryAdd(path, resource) ? resource : opened[path] as T;
    }

    /// <summary>Where a baked file lies, or null. Only indexed files are found, so no path leads out of the folder.</summary>
    public static string? FileOf(string path) => files.GetValueOrDefault(path);

    public static byte[]? Bytes(string path) => FileOf(path) is { } file ? File.ReadAllBytes(file) : null;

    public static string? Text(string path) => FileOf(path) is { } file ? File.ReadAllText(file) : null;

    /// <summary>Indexes a folder of baked files. Its files take the place of earlier ones at the same path.</summary>
    public static void Mount(string folder)
    {
        if (!Directory.Exists(folder))
            return;

        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            files[Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/')] = file;
    }

    private static KeyNotFoundException Missing<T>(string path) => new($"There is no {typeof(T).Name} \"{path}\".");
}
