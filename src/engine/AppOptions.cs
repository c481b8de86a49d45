namespace Drovanite.Engine;

/// <summary>What the host, a window or the harness, decides for one run.</summary>
public sealed record AppOptions
{
    /// <summary>The private folder for everything that the game writes.</summary>
    public required string DataFolder { get; init; }

    public string ResourceFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "resources");

    public bool IsDebug { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public int Seed { get; init; }
}
