namespace Drovanite.Game.Progression;

/// <summary>Shows the style that a level has given, and the next one to be had.</summary>
public sealed class PopupGiftStyleBehaviour : Component
{
    private const string Sheets = "visuals/Sprites/GUI_sprites/StyleGifts/";

    protected override void OnCreated() => Owner.Get<Button>("CloseButton").Clicked += GiftStyle.Unmark;

    protected override void OnEnabled()
    {
        var key = DataManager.GetLevelGiftID(GameManager.lastLoadedLevelName);
        if (!DataManager.LevelGifts.TryGetValue(key, out var gift))
            return;

        Owner.Get<Image>("BikeImage").Sprite = PictureOf(gift);
        var next = DataManager.LevelGifts.GetValueOrDefault(key + 1);
        Owner.Child("InfoPanel").Active = next is not null;
        if (next is null)
            return;

        Owner.Get<Image>("InfoPanel/NextBikeImage").Sprite = PictureOf(next);
        Owner.Get<Label>("InfoPanel/InfoText").Text = Lang.Get("New style after level", next.LevelDisplayName);
    }

    /// <summary>A gift without a picture of its own shows its style's icon.</summary>
    private static Sprite? PictureOf(LevelGiftRecord gift) =>
        gift.SpriteName.Length > 0
            ? LevelManager.GetSprite(Sheets + gift.SpriteName, gift.SpriteName)
            : DataManager.Styles[gift.StyleID].Icon;
}
