namespace Drovanite.Game.Progression;

/// <summary>Shows the style that a level has given, and the next one to be had.</summary>
public sealed class PopupGiftStyleBehaviour : Component
{
    protected override void OnCreated() => Owner.Get<Button>("CloseButton").Clicked += GiftStyle.Unmark;

    protected override void OnEnabled() => GiftPanel.TryFill(Owner, GameManager.lastLoadedLevelName);
}
