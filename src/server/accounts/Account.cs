namespace Drovanite.Backend;

/// <summary>A player or a built-in rival. Games know it by its public id only.</summary>
internal sealed record Account(
    int Id,
    string PublicId,
    AccountKind Kind,
    string Name,
    int Cups,
    Upgrades Upgrades,
    int LeagueGames
)
{
    public string Picture => $"/{PublicId}/picture";

    public Rival? Rival => Kind == AccountKind.Rival ? RivalRoster.Find(PublicId) : null;

    public Look Look => Rival?.Look ?? Look.ForPlayer(PublicId);
}
