using System.Reflection;
using System.Runtime.Loader;

namespace Drovanite.Harness;

/// <summary>
/// A fresh copy of the game's assemblies, and so of all its statics. Copies stay for good: one that could be unloaded
/// may not use precompiled code, which made the tests half as slow again, and under their load such copies read statics
/// as null and brought down the runtime. A whole run of the scenarios peaks at about 6.4 GB.
/// </summary>
internal sealed class GameContext() : AssemblyLoadContext(isCollectible: false)
{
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

    protected override Assembly? Load(AssemblyName name) =>
        IsCopied(name.Name) ? LoadCopyOf(Default.LoadFromAssemblyName(name).Location) : null;

    /// <summary>Only the first context to load a file gets its precompiled code, so each loads a file of its own.</summary>
    private Assembly LoadCopyOf(string file)
    {
        // Windows would not let go of the copy.
        if (OperatingSystem.IsWindows())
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
