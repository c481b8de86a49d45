/*
 * Fills itself from the prize drawn last each time it is enabled, so the draw has to come before
 * the panel is activated.
 */
namespace Drovanite.Game.Progression;

/// <summary>Shows the prize that the wheel has stopped on.</summary>
public sealed class ClaimPanelBehaviour : Component
{
    protected override void OnEnabled()
    {
        var prize = SpinManager.prize;
        // No prize has both coins and cups, so the sum is whichever is set: 200 for CupsX200, and
        // 0 for a bike, which hides the container.
        var amount = prize.Coins + prize.Cups;
        var star = Owner.Child("WheelPrize/Star");

        star.Child("CoinCupContainer").Active = amount > 0;
        star.Child("CoinCupContainer/CoinImage").Active = prize.Coins > 0;
        star.Child("CoinCupContainer/CupImage").Active = prize.Cups > 0;
        star.Get<Label>("CoinCupContainer/Text").Text = amount.ToText();
        star.Child("BikeBeachImage").Active = prize == SpinPrizeType.BikeBeach;
        star.Child("BikeTouristImage").Active = prize == SpinPrizeType.BikeTourist;
        SoundManager.Play(prize == SpinPrizeType.CoinsX100000 ? "LevelUp" : "StyleUnlock");
    }
}
