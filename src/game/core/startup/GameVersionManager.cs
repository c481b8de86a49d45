namespace Drovanite.Game.Core;

/// <summary>Publishes the versions that the scene was made with.</summary>
public sealed class GameVersionManager : Component
{
    /// <summary>The client's version, sent with every request.</summary>
    public static string V { get; private set; } = "";

    /// <summary>The multiplayer version, which has to equal the server's.</summary>
    public static string VMP { get; private set; } = "";

    public required string Version { get; init; }

    public required string VersionMP { get; init; }

    protected override void OnStarted() => (V, VMP) = (Version, VersionMP);
}
