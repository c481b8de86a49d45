namespace Drovanite.Game.Levels;

/// <summary>Offers a bonus level for a share, and shows the style that comes with it, if any.</summary>
public sealed class PopupUnlockBonusLevelsBehaviour : Component
{
    private const string GiftSheets = "visuals/Sprites/GUI_sprites/StyleGifts/";

    protected override void OnEnabled()
    {
        if (!Startup.Initialized)
            return;

        DataManager.FirstBonusLevelClicked = true;
        ShowGift(DataManager.GetLevelGiftID(GameManager.SelectedLevelName));

        var hasThirdNetwork = DataManager.Country == "RU" || Lang.language == "ru";
        Owner.Child("3Buttons").Active = hasThirdNetwork;
        Owner.Child("2Buttons").Active = !hasThirdNetwork;
    }

    private static Sprite? PictureOf(LevelGiftRecord gift) =>
        LevelManager.GetSprite(GiftSheets + gift.SpriteName, gift.SpriteName);

    private void ShowGift(int key)
    {
        var panel = Owner.Child("GiftPanel");
        var (gift, next) = (
            DataManager.LevelGifts.GetValueOrDefault(key),
            DataManager.LevelGifts.GetValueOrDefault(key + 1)
        );
        (panel.Active, Owner.Child("DefaultPanel").Active) = (gift is not null, gift is null);
        if (gift is null)
            return;

        panel.Get<Image>("BikeImage").Sprite = PictureOf(gift);
        panel.Child("InfoPanel").Active = next is not null;
        if (next is null)
            return;

        panel.Get<Image>("InfoPanel/NextBikeImage").Sprite = PictureOf(next);
        panel.Get<Label>("InfoPanel/InfoText").Text = Lang.Get("New style after level", next.LevelDisplayName);
    }
}
