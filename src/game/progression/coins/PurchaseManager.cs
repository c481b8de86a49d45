namespace Drovanite.Game.Progression;

/// <summary>The one place where coins are spent.</summary>
public static class PurchaseManager
{
    /// <summary>False, and nothing spent, when the balance is short or the amount would pay the player.</summary>
    public static bool CoinPurchase(int amount)
    {
        if (amount < 0 || DataManager.Coins < amount)
            return false;

        DataManager.Coins -= amount;
        return true;
    }
}
