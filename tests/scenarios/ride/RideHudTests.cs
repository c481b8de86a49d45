/*
 * Checks what the ride's overlay and the short results screen show, by riding to set positions and
 * asking the player what can be seen or read there.
 */
namespace Drovanite.Scenarios;

public sealed class RideHudTests
{
    [Fact]
    public void A_tutorial_zone_points_at_its_level_s_control_until_it_is_left_or_the_ride_restarts() =>
        Install.PlayOnce(player =>
        {
            foreach (var (level, hint) in ((string, string)[])[("a___004", "DownButton"), ("a___009", "BrakeButton")])
            {
                var pointer = $"Game/{hint}/Pointer";
                // The pointer is looked for before the zone at 8, inside it at 20 and beyond it at
                // 35.
                new Track(level).WithZone("TutorialZone", 20, width: 10).Load(player).Keys(Key.Up);
                Assert.False(player.RideTo(8).Sees(pointer));
                Assert.True(player.RideTo(20).Sees(pointer));
                // The restart comes while the pointer is showing, so a hint left over from the
                // first ride would still be visible at 8.
                Assert.False(player.Keys().Restart().Keys(Key.Up).RideTo(8).Sees(pointer));
                Assert.False(player.RideTo(35).Sees(pointer));
                player.Keys().LeaveRide();
            }
        });

    [Fact]
    public void The_short_results_show_no_stars_for_a_long_level() =>
        Install.PlayOnce(player =>
        {
            new Track(Track.LongLevel).WithCoins(3, from: 10).With("Finish", 40).Load(player).Keys(Key.Up).RideToEnd();
            // Switched by hand, because a long level's run otherwise ends on PostGameLong.
            UIManager.SwitchScreen(GameScreenType.PostGame);

            Assert.False(player.Seconds(2).Sees("PostGame/Stars") || player.Sees("FinishCallout"));
            Assert.Equal(("3", "0"), (player.Read("PostGame/LevelCoinPanel"), player.Read("PostGame/CoinPanel")));
            Assert.Equal("+3", player.Read("PostGame/GainText"));
        });
}
