namespace Drovanite.Game.Progression;

/// <summary>The one-off gift of coins. It pays as it opens, so that no way of closing it, or the game, can lose them.</summary>
public sealed class PopupGiftCoinBehaviour : Component
{
    protected override void OnEnabled()
    {
        if (!Startup.Initialized || DataManager.CoinsGifted)
            return;

        DataManager.CoinsGifted = true;
        GameManager.ExecuteCommand(GameCommand.GiveFreeCoins);
        DataManager.Flush();
        SoundManager.Play("Claim");
    }
}
