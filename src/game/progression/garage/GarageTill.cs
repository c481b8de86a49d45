namespace Drovanite.Game.Progression;

/// <summary>Takes the price of something in the garage, or tells the player why not.</summary>
internal static class GarageTill
{
    public static bool Charge(int price)
    {
        var paid = PurchaseManager.CoinPurchase(price);
        if (!paid)
            Shell.ShowNotice("UI:Garage:NotEnoughCoins");
        return paid;
    }
}
