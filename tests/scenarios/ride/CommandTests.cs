/*
 * Sends game commands through a scripted player and checks what they leave in the static state of
 * GameManager, DataManager and UIManager. Each test runs within one Install.PlayOnce callback, and
 * time moves only when the player steps frames. One test follows the command queue frame by frame,
 * the other the purchase of all tracks.
 */
namespace Drovanite.Scenarios;

public sealed class CommandTests
{
    [Fact]
    public void Slow_commands_wait_in_order_behind_the_loading_popup() =>
        Install.PlayOnce(player =>
        {
            player.Command(GameCommand.ToggleSettingsHD).Command(GameCommand.SaveGameSP);
            Assert.Equal([GameCommand.ToggleSettingsHD, GameCommand.SaveGameSP], GameManager.commandQueue);
            Assert.True(DataManager.SettingsHD && UIManager.IsShown(GameScreenType.PopupLoading));

            // The toggle leaves the queue after two frames, while the save is still there on the
            // third and gone on the fourth.
            player.Frames(2);
            Assert.Equal([GameCommand.SaveGameSP], GameManager.commandQueue);
            player.Frames();
            Assert.Single(GameManager.commandQueue);
            player.Frames();
            Assert.Empty(GameManager.commandQueue);
            Assert.False(DataManager.SettingsHD || UIManager.IsShown(GameScreenType.PopupLoading));
        });

    [Fact]
    public void Unlocking_all_tracks_takes_the_whole_price_or_nothing() =>
        Install.PlayOnce(player =>
        {
            DataManager.Coins = DataManager.PriceUnlockAll - 1;
            player.Command(GameCommand.UnlockAllTracks);
            Assert.False(DataManager.PaidLevelUnlock);

            // One more coin makes the balance exactly the price, so the purchase must leave 0.
            DataManager.Coins++;
            player.Command(GameCommand.UnlockAllTracks);
            Assert.Equal((true, 0), (DataManager.PaidLevelUnlock, DataManager.Coins));
            Assert.All(DataManager.Boosts.Values, boost => Assert.True(boost.Discovered));
        });
}
