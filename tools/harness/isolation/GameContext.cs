using System.Reflection;
using System.Runtime.Loader;

namespace Drovanite.Harness;

/// <summary>
/// A fresh copy of the game's assemblies, and so of all its statics. A context that can be unloaded may not use
/// precompiled code, which makes a launch several times dearer; so copies stay for good while memory allows.
/// </summary>
internal sealed class GameContext() : AssemblyLoadContext(isCollectible: Environment.WorkingSet > memoryForCopies)
{
    private static readonly long memoryForCopies = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / 4;

    /// <summary>The server keeps no statics, so one copy serves every launch and can be shared between them.</summary>
    public static bool IsCopied(string? assemblyName) =>
        assemblyName is not (null or "Drovanite.Server")
        && (
            assemblyName.StartsWith("Drovanite", StringComparison.Ordinal)
            || assemblyName.StartsWith("Aether", StringComparison.Ordinal)
        );

    /// <summary>Runs this context's copy of the code, and brings back what it did to its captured variables.</summary>
    public void Run(Action code)
    {
        var inward = new Transplant(this);
        var inside = (Action)inward.Carry(code)!;
        inside();
        inward.CarryVariablesBack(GetLoadContext(typeof(GameContext).Assembly)!);
    }

    public void Release()
    {
        if (IsCollectible)
            Unload();
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsCopied(name.Name) ? LoadCopyOf(Default.LoadFromAssemblyName(name).Location) : null;

    /// <summary>Only the first context to load a file gets its precompiled code, so each loads a file of its own.</summary>
    private Assembly LoadCopyOf(string file)
    {
        // Windows would not let go of the copy.
        if (IsCollectible || OperatingSystem.IsWindows())
            return LoadFromAssemblyPath(file);

        var copy = Path.Combine(Path.GetTempPath(), $"drovanite-{Guid.NewGuid()}.dll");
        File.Copy(file, copy);
        try
        {
            return LoadFromAssemblyPath(copy);
        }
        finally
        {
            File.Delete(copy);
        }
    }
}
