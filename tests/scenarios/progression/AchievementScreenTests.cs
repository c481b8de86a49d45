/*
 * Checks that claiming achievements pays the promised coins and experience, through level-ups and
 * interruptions. Progress is reported straight to AchievementManager or set on the tiers, then
 * claimed by clicking through the real screen. The first two tests follow the counting and the
 * popups on screen, while the last one compares the saved total after a second launch of the same
 * install.
 */
namespace Drovanite.Scenarios;

public sealed class AchievementScreenTests
{
    [Fact]
    public void Claiming_through_a_level_up_pays_what_the_screen_promised() =>
        Install.PlayOnce(player =>
        {
            AchievementManager.ReportTiers("jumps", 3);
            AchievementManager.ReportTiers("crash", 25);
            player.AcceptPrivacy().Click("AchievementButton");
            Assert.Equal(["crash", "crash__2", "crash__3", "jumps"], Rows(player).Take(4));
            Assert.Equal((true, false), (player.Sees("crash/Pointer"), player.Sees("crash__2/Pointer")));
            // 25 crashes complete the first two tiers but only half of the third, which shows its
            // progress and offers no claim.
            Assert.Equal(("25/50", false), (player.Read("crash__3/ProgressText"), player.Sees("crash__3/ClaimButton")));
            Assert.Equal("+1500", player.Read("LevelInfoPanel/CoinText"));

            player.Click("crash/ClaimButton").Settle();
            // The first claim gives 10 of the 20 XP needed, and its row drops to the end of the
            // list.
            Assert.Equal(("10/20", "crash"), (player.Read("LevelInfoPanel/ProgressText"), Rows(player).Last()));

            // 15 more XP make 25, which passes the threshold at 20 and leaves 5 of the next 20.
            player.Click("crash__2/ClaimButton").WaitFor(GameScreenType.PopupLevelUp);
            Assert.Equal("+1500", player.Read("PopupLevelUp/CoinText"));
            player.Press(Key.Enter).Seconds(4);
            // The level-up gives 1500 and the two claims 250 between them.
            Assert.Equal("1750", player.Read("Achievements/CoinPanel/Text"));
            Assert.Equal("5/20", player.Read("LevelInfoPanel/ProgressText"));
            Assert.True(player.Sees("MenuButton/Pointer"));

            player.Press(Key.Escape).Click("AchievementButton");
            Assert.DoesNotContain("crash", Rows(player));
        });

    [Fact]
    public void A_claim_that_passes_two_levels_announces_each_with_its_own_reward() =>
        Install.PlayOnce(player =>
        {
            // 15 XP, and then 25 more, which pass the thresholds at 20 and 40 together.
            AchievementManager.ReportTiers("crash", 50);
            player.AcceptPrivacy().Click("AchievementButton").Click("crash__2/ClaimButton").Settle();
            player.Click("crash__3/ClaimButton").WaitFor(GameScreenType.PopupLevelUp);
            Assert.Equal(
                ("2", "+1500"),
                (player.Read("PopupLevelUp/Emblem/Text"), player.Read("PopupLevelUp/CoinText"))
            );

            // The second popup must follow by itself, with no key pressed.
            player.Seconds(1);
            Assert.Equal(
                ("3", "+2000"),
                (player.Read("PopupLevelUp/Emblem/Text"), player.Read("PopupLevelUp/CoinText"))
            );
        });

    [Fact]
    public void Leaving_or_being_killed_during_the_count_loses_nothing_up_to_the_top_level()
    {
        // The install outlives the first game, so the second launch reads what that one saved.
        using var install = new Install();
        var owed = 0;
        using (var game = install.Launch())
        {
            game.Do(player =>
            {
                player.AcceptPrivacy();
                DataManager.HasRatedUs = true;
                // The first level is where the player begins, so its reward is not owed.
                owed = DataManager.PlayerXPLevels.Values.Skip(1).Sum(level => level.Reward.Coin);
                foreach (var (key, tier) in DataManager.Achievements)
                {
                    owed += tier.RewardCoins;
                    tier.Progress = tier.Target;
                    player.Click("AchievementButton").Click(key + "/ClaimButton");
                    UIManager.ToggleScreen(GameScreenType.PopupLevelUp, false);
                    // Leaves at once, without settling, so the count is cut off after every claim;
                    // the last is cut off by the end of the game itself.
                    UIManager.SwitchScreen(GameScreenType.Levels);
                }
            });
        }

        install.Play(player =>
        {
            player.AcceptPrivacy().Click("AchievementButton").Settle();
            Assert.Equal((owed, "MAX"), (DataManager.Coins, player.Read("LevelInfoPanel/ProgressText")));
            Assert.True(player.Sees("AllDone"));
        });
    }

    /// <summary>
    /// Names in the order of the panel's children, which is how the tests check the sorting.
    /// </summary>
    private static IEnumerable<string> Rows(Player player) =>
        player.Find("AchievementPanel/Content").Children.Select(row => row.Name);
}
