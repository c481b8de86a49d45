/*
 * Checks that leaving a level with a gift unlocks the style and shows a popup that names the level
 * of the next gift. Both buttons lead on to the garage, where only the popup's own garage button
 * has put the style on.
 */
namespace Drovanite.Scenarios;

/// <summary>No shipped level carries a gift, so these scenarios give the first level one.</summary>
public sealed class GiftStyleTests
{
    private const int Gift = StyleLineupManager.Tourist;

    [Theory]
    [InlineData("GarageButton")]
    [InlineData("CloseButton")]
    public void A_levels_gift_is_shown_once_with_the_next_and_is_tried_on_unless_dismissed(string button) =>
        Install.PlayOnce(player =>
        {
            DataManager.LevelGifts.Add(0, new LevelGiftRecord("a___001", "1", Gift));
            DataManager.LevelGifts.Add(1, new LevelGiftRecord("a___009", "9", StyleLineupManager.Beach));

            player.OpenLevel("a___001").LeaveRide().Settle();
            Assert.False(DataManager.Styles[Gift].Locked);
            Assert.Same(DataManager.Styles[Gift].Icon, player.Find("PopupGiftStyle/BikeImage").Get<Image>().Sprite);
            Assert.Equal(Lang.Get("New style after level", "9"), player.Read("PopupGiftStyle/InfoText"));

            // CloseButton does not lead to the garage, so the scenario goes there itself to read
            // the toggle.
            if (player.Click("PopupGiftStyle/" + button).Settle().Screen != GameScreenType.Garage)
                player.EnterGarage();
            Assert.Equal(button == "GarageButton", player.Find($"StyleToggle_{Gift}").Get<Toggle>().IsOn);
            // Levels, and not the popup, must be on top again.
            Assert.Equal("Levels", player.LeaveGarage().Showing);
        });
}
