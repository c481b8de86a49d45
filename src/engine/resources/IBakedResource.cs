namespace Drovanite.Engine;

/// <summary>A kind of resource that <see cref="Resources"/> can read from the baked files.</summary>
public interface IBakedResource<TSelf>
    where TSelf : class, IBakedResource<TSelf>
{
    /// <summary>Reads the resource at the path, or gives null when there is no such file.</summary>
    static abstract TSelf? Read(string path);
}
