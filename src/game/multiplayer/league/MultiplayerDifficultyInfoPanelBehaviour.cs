namespace Drovanite.Game.Multiplayer;

/// <summary>What winning, or losing, a league race does to the player's cups and coins.</summary>
public sealed class MultiplayerDifficultyInfoPanelBehaviour : Component
{
    public void SetCups(int value) => Owner.Get<Label>("CupText").Text = SignedNumber.Text(value);

    public void SetCoins(int value) => Owner.Get<Label>("CoinText").Text = SignedNumber.Text(value);
}
