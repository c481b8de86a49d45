namespace Drovanite.Backend;

/// <summary>Everything that the server is given from outside.</summary>
public sealed record ServerOptions
{
    internal static readonly string ShippedFolder = Path.Combine(AppContext.BaseDirectory, "server");

    /// <summary>Where the database lives; created when missing.</summary>
    public required string DataFolder { get; init; }

    public required string SigningSuffix { get; init; }

    public required string OfferSuffix { get; init; }

    /// <summary>A game with another multiplayer version is told to update.</summary>
    public required string MultiplayerVersion { get; init; }

    /// <summary>The folder of reference rides; the shipped ones when unset.</summary>
    public string? RidesFolder { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;
}
