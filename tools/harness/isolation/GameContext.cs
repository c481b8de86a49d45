using System.Reflection;
using System.Runtime.Loader;

namespace Drovanite.Harness;

/// <summary>A fresh copy of the game's assemblies, and so of all its statics.</summary>
internal sealed class GameContext() : AssemblyLoadContext(isCollectible: true)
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
        IsCopied(name.Name) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location) : null;
}
