/*
 * Shows what its caller passes in: team 2 gets the sprite "TeamIco2" from TeamSheet, and the
 * prizes get a fixed plus sign, so they are expected not to be negative.
 */
namespace Drovanite.Game.Multiplayer;

/// <summary>The popup for a won season: the team and its prize.</summary>
public sealed class MultiplayerLeagueWonBehaviour : Component
{
    public const string TeamSheet = "visuals/Sprites/GUI_sprites/MP/MultiplayerTeams";

    public void SetTeam(int team) =>
        Owner.Get<Image>("IconImage").Sprite = LevelManager.GetSprite(TeamSheet, "TeamIco" + team.ToText());

    public void SetCoins(int value) => Owner.Get<Label>("InfoPanel/CoinText").Text = "+" + value.ToText();

    public void SetCups(int value) => Owner.Get<Label>("InfoPanel/CupText").Text = "+" + value.ToText();
}
