/*
 * Keeps a duel as two separate sides, one row for (player, friend) and one for (friend, player),
 * so a caller that changes both must save both. While a request is rehearsed, saves go to a
 * dictionary noted with the rehearsal instead of to the table, and both loads prefer its entries
 * to the rows. Outside a rehearsal that dictionary is null and only the table counts.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Drovanite.Backend;

/// <summary>Keeps the sides of duels.</summary>
internal sealed class DuelStore(Database database)
{
    /// <summary>
    /// Falls back from the rehearsed side to the stored row and then to a new side with all counts
    /// at zero, so the result is never null; the new side is not stored until someone saves it.
    /// </summary>
    public Duel Load(Account player, Account friend) =>
        Rehearsed()?.GetValueOrDefault((player.Id, friend.Id))
        ?? database
            .Query($"SELECT * FROM duels WHERE player = {player.Id} AND friend = {friend.Id}", Read)
            .SingleOrDefault()
        ?? new Duel(player.Id, friend.Id);

    /// <summary>The player's sides of the duels with each of the friends, in one read; a friend not met has none.</summary>
    public Dictionary<int, Duel> Load(Account player, IEnumerable<Account> friends)
    {
        var ids = friends.Select(friend => friend.Id).ToHashSet();
        var duels = database
            .Query(
                $"""
                SELECT * FROM duels
                WHERE player = {player.Id} AND friend IN (SELECT value FROM json_each({JsonSerializer.Serialize(
                    ids,
                    Plain.Default.HashSetInt32
                )}))
                """,
                Read
            )
            .ToDictionary(duel => duel.Friend);
        // Rehearsed sides go over the rows just read, or add one that has no row yet. The
        // dictionary can hold both sides of a duel, so those of other players are passed over.
        foreach (var ((side, friend), duel) in Rehearsed() ?? [])
        {
            if (side == player.Id && ids.Contains(friend))
                duels[friend] = duel;
        }
        return duels;
    }

    private static Duel Read(SqliteDataReader row) =>
        new(row.Integer("player"), row.Integer("friend"))
        {
            Round = row.Integer("round"),
            Balance = row.Integer("balance"),
            Waiting = row.Integer("waiting") != 0,
            Challenge = row.OptionalInteger("challenge"),
            ReplayMine = row.OptionalInteger("replay_mine"),
            ReplayTheirs = row.OptionalInteger("replay_theirs"),
            PlayedAt = row.Long("played_at"),
            PokedAt = row.Long("poked_at"),
            HiddenUntil = row.Long("hidden_until"),
        };

    /// <summary>
    /// Writes the whole side, so it must start from a loaded one or the other values are lost. The
    /// values go by position and have to keep the order of the table's columns.
    /// </summary>
    public void Save(Duel duel)
    {
        if (database.PassesOverWrite())
            Rehearsed()![(duel.Player, duel.Friend)] = duel;
        else
            database.Execute(
                $"""
                INSERT OR REPLACE INTO duels VALUES (
                    {duel.Player}, {duel.Friend}, {duel.Round}, {duel.Balance}, {duel.Waiting}, {duel.Challenge},
                    {duel.ReplayMine}, {duel.ReplayTheirs}, {duel.PlayedAt}, {duel.PokedAt}, {duel.HiddenUntil})
                """
            );
    }

    // A rehearsal reads back the sides that it saved, so that a rival's turn goes on as it will in earnest.
    private Dictionary<(int Player, int Friend), Duel>? Rehearsed() => database.Rehearsing?.Note<RehearsedSides>();

    private sealed class RehearsedSides : Dictionary<(int Player, int Friend), Duel>;
}
