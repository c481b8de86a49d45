using System.Text;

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

    /// <summary>
    /// Told where a database that could not be read has been kept, as a new one begins in its place. By default it is
    /// said on the standard error, with <see cref="SayDatabaseSetAside"/>.
    /// </summary>
    public Action<string> DatabaseSetAside { get; init; } = SayDatabaseSetAside;

    /// <summary>
    /// Whether the database fits in the folder: SQLite opens no database by a path of more than 504 bytes, 512 less its
    /// journal's suffix, and a new one is made under a longer name first.
    /// </summary>
    public static bool CanHoldDatabase(string folder) =>
        Encoding.UTF8.GetByteCount(Path.GetFullPath(Path.Combine(folder, Database.FileName + Database.DraftSuffix)))
        <= 504;

    public static void SayDatabaseSetAside(string copy) =>
        Console.Error.WriteLine(
            $"The database could not be read, so a new one has begun; the old one is kept as {copy}."
        );
}
