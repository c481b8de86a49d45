/*
 * Plays the wheel of fortune through its popup, from the stop button to the claimed prize, and
 * checks where the wheel rests and that a prize is paid once. Open brings a player to the popup
 * and WaitForPrize waits for the claim panel, which marks the end of the turning. The prize is
 * already drawn by then, so several scenarios break off between stop and claim and look at
 * DataManager.Coins in a later session of the same Install.
 */
namespace Drovanite.Scenarios;

public sealed class WheelTests
{
    private const string Popup = nameof(GameScreenType.PopupSpinningWheel);

    [Fact]
    public void The_wheel_comes_to_rest_well_inside_the_sector_of_every_prize() =>
        Install.PlayOnce(player =>
        {
            player.AcceptPrivacy();
            foreach (var prize in Enum.GetValues<SpinPrizeType>())
            {
                // From before the drive starts to many turns later.
                foreach (var frames in (int[])[0, 20, 47, 101, 166, 333, 3000])
                {
                    UIManager.ToggleScreen(GameScreenType.PopupSpinningWheel, true);
                    // Stop is called on the behaviour with a chosen prize, which reaches each
                    // sector without depending on what SpinManager would draw. The popup is opened
                    // anew for each try, so the frames count from a fresh wheel.
                    player.Frames(frames).Find("WheelOfFortune").Get<WheelOfFortuneBehaviour>().Stop(prize);
                    player.WaitUntil(() => player.Sees("ClaimPanel"), limitSeconds: 12).Frames(10);

                    // The sectors are found by object name, which differs from the enum name for
                    // some prizes; those that carry a style share the one called Bike.
                    var label = prize switch
                    {
                        SpinPrizeType.None => "Nothing",
                        SpinPrizeType.CupsX200 => "200Cup",
                        { Style: not null } => "Bike",
                        _ => prize.ToString(),
                    };
                    var offCentre = Maths.DeltaAngle(0, player.Find("WheelPanel").Child("Prizes/" + label).Angle);
                    // An angle of zero puts the sector's middle under the pointer. The pointer
                    // itself has to have swung back as well, which is what the ten extra frames
                    // allow for.
                    Assert.InRange(offCentre, -12, 12);
                    Assert.InRange(Maths.DeltaAngle(0, player.Find("PointerImage").Angle), -3, 3);
                    UIManager.ToggleScreen(GameScreenType.PopupSpinningWheel, false);
                }
            }
        });

    [Fact]
    public void The_first_session_pays_its_prizes_after_their_waits_and_shows_the_style_in_the_garage() =>
        Install.PlayOnce(player =>
        {
            Assert.False(Pointers.CanReach(player.AcceptPrivacy().Find("WheelButton")));
            Open(player).Seconds(20);
            Assert.True(player.Sees("StopButton") && player.Sees(Popup + "/Hand"));

            // Escape must not close the popup while the wheel is running down.
            player.Click("StopButton").Press(Key.Escape);
            Assert.True(player.Sees(Popup));
            // The panel names the prize, but the balance stays at 0 until the claim.
            Assert.Equal(("1000", 0), (WaitForPrize(player).Read("CoinCupContainer/Text"), DataManager.Coins));
            player.Click("ClaimButton").Seconds(2.5);
            // Two minutes less 2.5 seconds is 1:57.5, which both labels show as 01:58.
            Assert.Equal(("01:58", "01:58"), (player.Read("NextSpinPanel/TimeText"), player.Read("WaitText")));
            Assert.Equal(("1000", false), (player.Read("Levels/CoinPanel/Text"), player.Sees("StopButton")));

            // The waits before the second, third and fourth spin. They add 2500 and 1000 to the
            // first 1000, which makes 4500, and the fourth gives the style. Enter first stops the
            // wheel and then claims.
            foreach (var minutes in (int[])[2, 2, 5])
            {
                player.SkipTime(TimeSpan.FromMinutes(minutes)).Seconds(1.5);
                Assert.False(player.Sees(Popup + "/Hand"));
                WaitForPrize(player.Press(Key.Enter)).Press(Key.Enter);
            }

            Assert.Equal((4500, false), (DataManager.Coins, DataManager.Styles[StyleLineupManager.Beach].Locked));
            Assert.Equal((GameScreenType.Garage, false), (player.Screen, player.Sees(Popup)));
            Assert.True(player.Settle().Find("StyleToggle_1").Get<Toggle>().IsOn);
        });

    [Theory]
    [InlineData("popup closed")]
    [InlineData("window closed")]
    [InlineData("killed")]
    public void A_prize_that_is_never_claimed_is_paid_once(string ending)
    {
        using var install = new Install();
        using (var game = install.Launch())
        {
            game.Do(player =>
            {
                // One second after the stop the prize is drawn but the wheel has not yet offered
                // it. The killed case does nothing more, so disposing of the game ends it here.
                Open(player).Click("StopButton").Seconds(1);
                if (ending == "window closed")
                    player.CloseWindow();
                if (ending == "popup closed")
                {
                    // Closing the popup counts as a claim: after reopening, the coins are there
                    // and the next wait is running.
                    WaitForPrize(player).Click(Popup + "/CloseButton").Click("WheelButton");
                    Assert.Equal((1000, true), (DataManager.Coins, player.Sees("NextSpinPanel")));
                }
            });
        }

        install.Play(player =>
        {
            Open(player).Click(Popup + "/CloseButton");
            // 0 would mean a lost prize and 2000 one paid twice. The wait after the spin must have
            // survived too.
            Assert.Equal((1000, false), (DataManager.Coins, SpinManager.CanHazSpin()));
        });
    }

    [Theory]
    [InlineData("killed")]
    [InlineData("minimised")]
    public void A_prize_drawn_before_the_player_was_away_is_paid_and_the_next_session_still_begins_with_a_spin(
        string away
    )
    {
        using var install = new Install();
        using (var game = install.Launch())
        {
            game.Do(player =>
            {
                WaitForPrize(Open(player).Click("StopButton")).Click("ClaimButton");
                // The second prize, 2500, is left on the panel unclaimed. The kill, or the quarter
                // of an hour minimised, comes while it is still owed.
                WaitForPrize(player.SkipTime(TimeSpan.FromMinutes(2)).Seconds(1.5).Press(Key.Enter));
                if (away == "minimised")
                {
                    player.Minimise().SkipTime(TimeSpan.FromMinutes(15)).Restore().Click("ClaimButton").Settle();
                    Assert.Equal((0, true), (SpinManager.spinProgress, SpinManager.CanHazSpin()));
                }
            });
        }

        install
            .SkipTime(TimeSpan.FromMinutes(15))
            .Play(player =>
            {
                player.AcceptPrivacy().Settle();
                // 1000 + 2500 are paid, and the late payment must not count as a spin of the new
                // session, which would make the player wait at its start.
                Assert.Equal((3500, 0, true), (DataManager.Coins, SpinManager.spinProgress, SpinManager.CanHazSpin()));
            });
    }

    [Fact]
    public void A_prize_is_paid_once_though_the_game_died_before_its_preferences_let_the_prize_go()
    {
        using var install = new Install();
        var drawn = Array.Empty<byte>();
        using (var game = install.Launch())
        {
            game.Do(player => WaitForPrize(Open(player).Click("StopButton")));
            // The preferences are copied while they still hold the drawn prize. The claim
            // afterwards changes both the save and the preferences, and only the latter are put
            // back.
            drawn = File.ReadAllBytes(install.PathOf(Preferences.FileName));
            game.Do(player =>
            {
                WaitForPrize(player).Click("ClaimButton").Settle();
                Assert.Equal(1000, DataManager.Coins);
            });
        }

        // Dying after the save took the prize, and before the preferences were written, leaves these on the disk.
        File.WriteAllBytes(install.PathOf(Preferences.FileName), drawn);
        install.Play(player =>
        {
            player.AcceptPrivacy().Settle();
            // The old preferences still promise the prize, yet the balance must stay at 1000 and
            // not become 2000, and the promise must be gone.
            Assert.Equal((1000, false), (DataManager.Coins, SpinManager.IsPrizeUnpaid));
        });
    }

    [Fact]
    public void A_video_ends_the_wait_and_is_not_offered_again_at_once()
    {
        using var install = new Install(new LaunchOptions { HasAds = true });
        install.Play(player =>
        {
            WaitForPrize(Open(player).Click("StopButton")).Click("ClaimButton");
            player.Click("SpinForVideoButton").WatchVideo();
            WaitForPrize(player.Click("StopButton")).Click("ClaimButton").Settle();

            // The video replaced the two-minute wait and the second prize made it 1000 + 2500.
            // Another video must not be within reach straight away.
            Assert.Equal((3500, false), (DataManager.Coins, Pointers.CanReach(player.Find("SpinForVideoButton"))));
        });
    }

    private static Player Open(Player player)
    {
        player.AcceptPrivacy();
        // The wheel button cannot be reached by a new player, so a level is marked as tried. The
        // switch to the level screen comes after that, for the button to be there when it is
        // clicked.
        DataManager.Levels["a___002"].Tried = true;
        UIManager.SwitchScreen(GameScreenType.Levels);
        return player.Frames().Click("WheelButton");
    }

    /// <summary>
    /// One more frame runs after the panel appears, before the caller reads or clicks it.
    /// </summary>
    private static Player WaitForPrize(Player player) => player.WaitUntil(() => player.Sees("ClaimPanel")).Frames();
}
