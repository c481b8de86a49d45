namespace Drovanite.Game.Progression;

/// <summary>Presents the prize of the stars offer, and marks it for the garage until it is dismissed.</summary>
public sealed class PopupFastestBikeBehaviour : Component
{
    protected override void OnCreated() => Owner.Get<Button>("CloseButton").Clicked += GiftStyle.Unmark;

    protected override void OnEnabled() => GiftStyle.Mark(BikeForStarsOfferManager.PRIZE_BIKE);
}
