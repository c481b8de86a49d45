/*
 * Checks what becomes of the player's progress and of running time when the app loses focus, is
 * minimised, quits or is killed. Tests that need several starts share one Install, so what one
 * launch leaves in storage is what the next launch reads; the others use a single throwaway play.
 * A Player drives the frames, and the static managers are read directly afterwards. Options must
 * be changed before the launch that is to use them, as with WaitsForMap.
 */
namespace Drovanite.Scenarios;

public sealed class LifeCycleTests
{
    [Fact]
    public void Losing_focus_minimising_and_quitting_each_save_without_another_frame()
    {
        using var install = new Install();
        // Each way of leaving gets its own launch, and its number doubles as the saved value. A
        // round that failed to save would therefore read back the number of the round before, such
        // as 1 where 2 is expected.
        foreach (var way in (int[])[1, 2, 3])
        {
            using (var game = install.Launch())
            {
                game.Do(_ =>
                {
                    DataManager.Stars = way;
                    Preferences.Set("way", way);
                    // No frame runs between setting the values and leaving, so only the handler of
                    // the event itself can write them out.
                    if (way == 1)
                        App.SetFocus(false);
                    else if (way == 2)
                        App.SetPaused(true);
                    else
                        App.Quit();
                });
            }

            using var next = install.Launch();
            next.Do(_ => Assert.Equal((way, way), (DataManager.Stars, Preferences.GetInt("way"))));
        }
    }

    [Fact]
    public void Quitting_during_start_up_leaves_the_save_alone()
    {
        using var install = new Install();
        install.Play(_ => DataManager.Stars = 7);
        install.Options = install.Options with { WaitsForMap = false };

        // With WaitsForMap off, the player gets control before the map is up, so three frames
        // leave the start-up unfinished. A save written then could replace the 7 stars with values
        // not yet loaded.
        install.Play(player => player.Frames(3).Minimise());

        install.Play(player =>
        {
            player.WaitFor(GameScreenType.Levels);
            Assert.Equal(7, DataManager.Stars);
        });
    }

    [Fact]
    public void A_change_of_focus_pauses_a_ride_and_nothing_else() =>
        Install.PlayOnce(player =>
        {
            new Track().Load(player).WaitForStartLine();
            Assert.Equal("PreGame", player.LoseFocus().GainFocus().Showing);

            foreach (var leave in (Func<Player>[])[player.LoseFocus, player.Minimise])
            {
                player.StartRide().Keys(Key.Up).Seconds(0.5);
                leave().Frames();
                // Time and place are taken one frame after leaving. They must be unchanged after a
                // second away and another second back, since the pause screen outlasts the return.
                var (time, place) = (GameManager.TimeElapsed, Riding.Bike.Position);

                Assert.Equal("Pause", player.Seconds(1).Restore().Seconds(1).Showing);
                Assert.Equal((time, place), (GameManager.TimeElapsed, Riding.Bike.Position));
            }
        });

    [Fact]
    public void Delayed_actions_wait_in_game_time_and_can_be_called_off() =>
        Install.PlayOnce(player =>
        {
            var ran = "";
            Action cancelled = () => ran += "x";
            Startup.MB.Delay(TimeSpan.FromSeconds(0.5), () => ran += "b");
            Startup.MB.Delay(TimeSpan.FromSeconds(0.1), cancelled);
            Startup.MB.DelayToNextFrame(() => ran += "a");
            Startup.MB.CancelCallback(cancelled);

            // A stopped clock still lets the next-frame action run, giving "a", while the 0.5
            // second delay makes no progress. It adds "b" only once the scale is 1 again, and the
            // cancelled "x" never comes.
            Clock.Scale = 0;
            player.Seconds(1);
            Assert.Equal("a", ran);
            Clock.Scale = 1;
            player.Seconds(1);
            Assert.Equal("ab", ran);

            // Only the latest run can be called off, even after an earlier one has gone.
            Action twice = () => ran += "t";
            Startup.MB.Delay(TimeSpan.FromSeconds(0.1), twice);
            Startup.MB.Delay(TimeSpan.FromSeconds(0.5), twice);
            // At 0.3 seconds the first run has added its "t" and the 0.5 second run is still
            // waiting. Cancelling removes that one, so the text ends in one "t", not two.
            player.Seconds(0.3);
            Startup.MB.CancelCallback(twice);
            player.Seconds(1);
            Assert.Equal("abt", ran);
        });

    [Theory]
    [InlineData("closed")]
    [InlineData("minimised")]
    public void Leaving_as_the_start_up_opens_for_business_keeps_the_wheel_and_its_owed_prize(string leaving)
    {
        using var install = new Install();
        install.Play(_ =>
        {
            for (var spins = 0; spins < 2; spins++)
            {
                SpinManager.GetPrize();
                SpinManager.GivePrize();
            }
        });
        int coins;
        using (var killed = install.Launch())
        {
            // Killed between the draw and the claim: the next start owes the prize.
            coins = killed.Read(_ => DataManager.Coins + SpinManager.GetPrize().Coins);
        }

        // The player data is there from this point of the start-up on, but the wheel has not read its own yet.
        install.Options = install.Options with
        {
            WaitsForMap = false,
        };
        install.Play(player =>
        {
            player.WaitUntil(() => Startup.Initialized);
            Assert.False(SpinManager.initialized);
            if (leaving == "minimised")
                player.Minimise().Restore().WaitFor(GameScreenType.Levels);
        });

        // The two claimed spins and the owed one make a progress of 3. A lower number would mean
        // that leaving early had overwritten the wheel's data, and a different coin sum that the
        // prize was lost or paid twice.
        install.Options = install.Options with { WaitsForMap = true };
        install.Play(_ => Assert.Equal((coins, 3), (DataManager.Coins, SpinManager.spinProgress)));
    }
}
