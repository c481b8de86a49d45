namespace Drovanite.Game.Progression;

/// <summary>Fills a panel with the style that a level gives, and with the next one to be had.</summary>
public static class GiftPanel
{
    private const string Sheets = "visuals/Sprites/GUI_sprites/StyleGifts/";

    /// <summary>False, with the panel left as it is, when the level has no gift.</summary>
    public static bool TryFill(SceneObject panel, string levelName)
    {
        var key = DataManager.GetLevelGiftID(levelName);
        if (!DataManager.LevelGifts.TryGetValue(key, out var gift))
            return false;

        panel.Get<Image>("BikeImage").Sprite = PictureOf(gift);
        var next = DataManager.LevelGifts.GetValueOrDefault(key + 1);
        panel.Child("InfoPanel").Active = next is not null;
        if (next is not null)
        {
            panel.Get<Image>("InfoPanel/NextBikeImage").Sprite = PictureOf(next);
            panel.Get<Label>("InfoPanel/InfoText").Text = Lang.Get("New style after level", next.LevelDisplayName);
        }
        return true;
    }

    /// <summary>A gift without a picture of its own shows its style's icon.</summary>
    private static Sprite? PictureOf(LevelGiftRecord gift) =>
        gift.SpriteName.Length > 0
            ? LevelManager.GetSprite(Sheets + gift.SpriteName, gift.SpriteName)
            : DataManager.Styles[gift.StyleID].Icon;
}
