namespace Drovanite.Backend;

/// <summary>Keeps the sides of duels.</summary>
internal sealed class DuelStore(Database database)
{
    public Duel Load(Account player, Account friend) =>
        database
            .Query(
                $"SELECT * FROM duels WHERE player = {player.Id} AND friend = {friend.Id}",
                row => new Duel(player.Id, friend.Id)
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
                }
            )
            .SingleOrDefault()
        ?? new Duel(player.Id, friend.Id);

    public void Save(Duel duel) =>
        database.Execute(
            $"""
            INSERT OR REPLACE INTO duels VALUES (
                {duel.Player}, {duel.Friend}, {duel.Round}, {duel.Balance}, {duel.Waiting}, {duel.Challenge},
                {duel.ReplayMine}, {duel.ReplayTheirs}, {duel.PlayedAt}, {duel.PokedAt}, {duel.HiddenUntil})
            """
        );
}
