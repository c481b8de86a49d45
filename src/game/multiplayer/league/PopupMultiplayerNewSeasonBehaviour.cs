namespace Drovanite.Game.Multiplayer;

/// <summary>The popup that announces a season and its prize.</summary>
public sealed class PopupMultiplayerNewSeasonBehaviour : Component
{
    public void SetCoins(int value) => Owner.Get<Label>("CoinText").Text = "+" + value.ToText();

    public void SetCups(int value) => Owner.Get<Label>("CupText").Text = "+" + value.ToText();
}
