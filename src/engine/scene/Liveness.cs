using System.Diagnostics.CodeAnalysis;

namespace Drovanite.Engine.Scenes;

/// <summary>A reference outlives what it refers to; these tell whether it still leads anywhere.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
