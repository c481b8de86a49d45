/*
 * Checks SpinManager without the wheel on the screen: the order of prizes and waits, the end of a
 * session and the payment of a prize that was drawn but not claimed. A spin has two steps,
 * GetPrize to draw and GivePrize to pay, and the Spin helper does both. Scenarios that stop
 * between the two, or dispose of a launched game to kill it, show what the next start makes of the
 * saved state.
 */
using static Drovanite.Game.Progression.SpinPrizeType;

namespace Drovanite.Scenarios;

public sealed class SpinRuleTests
{
    [Fact]
    public void A_session_walks_its_waits_and_the_jackpot_comes_once() =>
        Install.PlayOnce(player =>
        {
            DataManager.Styles[StyleLineupManager.Beach].Locked = false;
            List<(double Minutes, SpinPrizeType Prize)> spins = [];
            for (var i = 0; i < 60; i++)
            {
                var wait = SpinManager.GetTimeTillSpin();
                // Just the first spin is free at once; the later ones open when exactly the
                // reported wait has passed.
                Assert.Equal(i == 0, SpinManager.CanHazSpin());
                player.SkipTime(wait);
                Assert.True(SpinManager.CanHazSpin());
                spins.Add((wait.TotalMinutes, Spin()));
            }

            // The fourth step's style is already owned, and cups are of no use before multiplayer opens.
            Assert.Equal(
                [(0, CoinsX1000), (2, CoinsX2500), (2, CoinsX1000), (5, CoinsX2500), (10, CoinsX2500)],
                spins[..5]
            );
            Assert.All(spins[5..], spin => Assert.Equal((30, 0), (spin.Minutes, spin.Prize.Cups)));
            // Indexes count from zero, so the jackpot falls between the 36th and the 46th spin.
            // Single fails if it is missing or comes twice.
            Assert.InRange(spins.IndexOf(Assert.Single(spins, spin => spin.Prize == CoinsX100000)), 35, 45);
            Assert.Equal(spins.Sum(spin => spin.Prize.Coins), DataManager.Coins);
        });

    [Fact]
    public void A_clock_that_is_set_back_does_not_lengthen_the_wait() =>
        Install.PlayOnce(player =>
        {
            Spin();
            var wait = SpinManager.GetTimeTillSpin();

            player.SkipTime(TimeSpan.FromDays(-400));
            // A wait measured against the old time would have grown by 400 days.
            Assert.Equal(wait, SpinManager.GetTimeTillSpin());
            player.SkipTime(wait);
            Assert.True(SpinManager.CanHazSpin());
        });

    [Fact]
    public void Ten_minutes_away_a_clock_set_back_or_a_video_end_the_wait() =>
        Install.PlayOnce(player =>
        {
            for (var i = 0; i < 5; i++)
                Spin();

            // 599 seconds is one short of the ten minutes that end a session, so the five spins
            // still count.
            player.Minimise().SkipTime(TimeSpan.FromSeconds(599)).Restore();
            Assert.Equal((5, false), (SpinManager.spinProgress, SpinManager.CanHazSpin()));
            player.Minimise().SkipTime(TimeSpan.FromMinutes(10)).Restore();
            Assert.Equal((0, true), (SpinManager.spinProgress, SpinManager.CanHazSpin()));

            // Left with the clock ahead of now, as a flight west or a corrected clock leaves it, the session is over too.
            for (var i = 0; i < 5; i++)
                Spin();
            player.Minimise().SkipTime(TimeSpan.FromHours(-2)).Restore();
            Assert.Equal((0, true), (SpinManager.spinProgress, SpinManager.CanHazSpin()));

            Spin();
            SpinManager.CancelWaiting();
            // Ending the wait opens the next spin at once, but two spins must follow before a skip
            // is due again, and the spin below takes one off.
            Assert.Equal((true, 2), (SpinManager.CanHazSpin(), SpinManager.GetSpinsTillSkip()));
            Spin();
            Assert.Equal(1, SpinManager.GetSpinsTillSkip());
        });

    [Fact]
    public void A_drawn_prize_is_paid_once_however_the_game_ends()
    {
        using var install = new Install();

        // Closed before the claim.
        install.Play(_ => SpinManager.GetPrize());

        // Killed before the claim.
        using (var game = install.Launch())
        {
            game.Do(_ =>
            {
                Assert.Equal((1000, false), (DataManager.Coins, SpinManager.CanHazSpin()));
                SpinManager.GetPrize();
            });
        }

        // Killed after the claim.
        using (var game = install.Launch())
        {
            game.Do(_ =>
            {
                // The start has already paid the 2500 drawn before the kill, so there is nothing
                // left for GivePrize, which returns false.
                Assert.Equal((3500, false), (DataManager.Coins, SpinManager.GivePrize()));
                Spin();
            });
        }

        // 1000 + 2500 + 1000: the three prizes once each.
        install.Play(_ => Assert.Equal(4500, DataManager.Coins));
    }

    [Fact]
    public void A_game_killed_long_after_a_minimise_keeps_the_wait_of_the_spins_since()
    {
        using var install = new Install();
        using (var game = install.Launch())
        {
            game.Do(player =>
            {
                // Fifteen minutes away ends the old session, so the spin below is the first of a
                // new one. Measured from this minimise, the game would have been left for 16
                // minutes at the kill, and the spin would be forgotten.
                player.Minimise().SkipTime(TimeSpan.FromMinutes(15)).Restore();
                Spin();
                player.SkipTime(TimeSpan.FromMinutes(1));
            });
        }

        // The spin a minute before the end is the last sign of the player, not the minimise before it.
        install.Play(_ =>
        {
            Assert.Equal((1, false), (SpinManager.spinProgress, SpinManager.CanHazSpin()));
            // A first spin is followed by a wait of two minutes, and at most half a minute of it
            // may be gone.
            Assert.InRange(SpinManager.GetTimeTillSpin(), TimeSpan.FromMinutes(1.5), TimeSpan.FromMinutes(2));
        });
    }

    /// <summary>
    /// Draws and claims in one go without asking whether the wait is over, so callers can make
    /// several spins in a row. The prize can still be read after it was paid.
    /// </summary>
    private static SpinPrizeType Spin()
    {
        SpinManager.GetPrize();
        Assert.True(SpinManager.GivePrize());
        return SpinManager.prize;
    }
}
