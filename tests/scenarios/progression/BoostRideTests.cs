/*
 * Checks how boosts are chosen, spent, shown and ended over one or more rides. Most tests set the
 * stock in DataManager, load a Track, and then either click the toggles before the start or set
 * Selected directly. They compare rides made under the same keys, so that a difference comes from
 * the boost alone. Stock, selection and activity live in shared boost records that outlast a
 * restart, which is why several tests ride again to see that nothing carries over.
 */
using static Drovanite.Scenarios.Riding;

namespace Drovanite.Scenarios;

public sealed class BoostRideTests
{
    [Fact]
    public void A_boost_that_a_style_worn_since_it_was_chosen_gives_is_not_spent_from_stock() =>
        Install.PlayOnce(player =>
        {
            var (magnet, ice) = (
                DataManager.Boosts[BoostLineupManager.Magnet],
                DataManager.Boosts[BoostLineupManager.Ice]
            );
            (magnet.Discovered, magnet.Number, ice.Discovered) = (true, 5, true);
            const int agent = 2; // its boosts are fuel and magnet
            // Exactly the price of the style, so that it can be bought in the garage.
            DataManager.Coins = DataManager.Styles[agent].Price;
            new Track
            {
                // Suggesting both boosts puts their toggles on the start screen, which the clicks
                // below need.
                Info = new() { SuggBoostMagnet = true, SuggBoostIce = true },
            }
                .Load(player.AcceptPrivacy())
                .WaitForStartLine();

            // Ice is out of stock, so its popup offers the garage, where the style is bought and worn.
            player.Settle().Click("MagnetBoostToggle").Click("FreezeBoostToggle");
            player.Click("PopupNoBoosts/GarageButton").Click("CustomizeToggle").Settle();
            player.PickStyle(agent).Click("UnlockButton").LeaveGarage().WaitFor(GameScreenType.PreGame);

            // Two starts, so that a magnet charged at each of them would show in the stock.
            player.StartRide().Seconds(1).Restart().StartRide().Seconds(1).Restart().Settle();
            Assert.Contains(BoostLineupManager.Magnet, GameManager.styleBoosts);
            // The style supplies the magnet now, so there is nothing left to choose.
            Assert.False(player.Sees("MagnetBoostToggle"));
            // One magnet in all has gone from the 5, though there were two starts.
            Assert.Equal(4, magnet.Number);
        });

    [Fact]
    public void The_ride_marks_a_boost_as_spent_at_each_start_and_not_on_the_way_back_from_a_pause() =>
        Install.PlayOnce(player =>
        {
            var magnet = DataManager.Boosts[BoostLineupManager.Magnet];
            (magnet.Discovered, magnet.Number) = (true, 3);
            new Track { Info = new() { SuggBoostMagnet = true } }
                .Load(player.AcceptPrivacy())
                .WaitForStartLine();
            player.Settle().Click("MagnetBoostToggle");

            // The start takes one of the 3 and shows the mark for it.
            Assert.Equal(("x2", true), Shown(player.StartRide()));
            player.Keys().Press(Key.Escape).WaitFor(GameScreenType.Pause).Press(Key.Escape);
            // Coming back from the pause is the same ride, so the count stays at 2 and the mark
            // must not appear again.
            Assert.Equal(("x2", false), Shown(player.WaitFor(GameScreenType.Game)));
            // A restart begins a new ride, which takes another: 2 - 1 = 1.
            Assert.Equal(("x1", true), Shown(player.Restart().StartRide()));

            static (string Count, bool Spent) Shown(Player player) =>
                (
                    player.Read("Game/MagnetBoostToggle/Text"),
                    player.Find("Game/MagnetBoostToggle/MinusOne").Get<Label>().Enabled
                );
        });

    [Fact]
    public void Out_of_fuel_the_player_is_sent_to_the_crates_and_out_of_a_boost_that_the_garage_makes_to_the_garage() =>
        Install.PlayOnce(player =>
        {
            // Discovered makes the boosts selectable while their stock stays empty, which is what
            // leads to the popup.
            DataManager.Boosts[BoostLineupManager.Fuel].Discovered = true;
            DataManager.Boosts[BoostLineupManager.Magnet].Discovered = true;
            new Track
            {
                Info = new() { SuggBoostFuel = true, SuggBoostMagnet = true },
            }
                .Load(player.AcceptPrivacy())
                .WaitForStartLine();

            (string, bool, int) Popup() =>
                (
                    player.Read("PopupNoBoosts/Body"),
                    player.Sees("PopupNoBoosts/GarageButton"),
                    player.Find("PopupNoBoosts/Icons").Children.Count(icon => icon.Active)
                );
            player.Settle().Click("FuelBoostToggle").Settle();
            // Fuel has a text of its own, no way to the garage and a single icon.
            Assert.Equal((Lang.Get("UI:Boosts:NoneFuel"), false, 1), Popup());
            // The first popup has to be closed before the other toggle can be clicked.
            player.Click("PopupNoBoosts/OkButton").Settle().Click("MagnetBoostToggle").Settle();
            Assert.Equal((Lang.Get("UI:Boosts:None"), true, 4), Popup());
        });

    [Fact]
    public void Magnet_and_fuel_act_for_the_one_ride_that_they_were_spent_on() =>
        Install.PlayOnce(player =>
        {
            // The coin hangs too high for a plain bike.
            new Track()
                .With("Coin", 20, 5)
                .With("Finish", 50)
                .Load(player);
            // The ride without boosts is the measure for both of the others.
            var plain = Ride();

            // One of each is enough for a single ride, so the third ride has to go without.
            foreach (var key in (string[])[BoostLineupManager.Magnet, BoostLineupManager.Fuel])
                (DataManager.Boosts[key].Selected, DataManager.Boosts[key].Number) = (true, 1);
            var boosted = Ride();

            // The high coin proves the magnet, and the two effects are one for each boost.
            Assert.Equal((0, 0, 1, 2), (plain.Coins, plain.Effects, boosted.Coins, boosted.Effects));
            Assert.True(boosted.Time < plain.Time);
            // Compares the time exactly as well, so the same keys must give the same ride and no
            // trace of a boost may remain.
            Assert.Equal(plain, Ride());

            (float Time, int Coins, int Effects) Ride()
            {
                player.BackToStart().Go(Key.Up).RideToEnd();
                // Read before the next ride begins, because going back to the start resets these
                // values.
                return (
                    GameManager.TimeElapsed,
                    PickupManager.CoinsCollected,
                    Scene.FindAllByTag(BoostManager.EffectTag).Count
                );
            }
        });

    [Fact]
    public void The_shield_outlasts_a_fall_on_the_head_in_the_one_ride_that_it_was_spent_on() =>
        Install.PlayOnce(player =>
        {
            var shield = DataManager.Boosts[BoostLineupManager.Invincibility];
            new Track().Load(player);
            (shield.Selected, shield.Number) = (true, 1);

            // Leaning back under full throttle throws the bike over onto the rider.
            foreach (var shielded in (bool[])[true, false])
            {
                player.BackToStart().Go(Key.Up).Seconds(1).Keys(Key.Up, Key.Left).Seconds(4);
                // The keys are the same in both rides. With the only shield spent on the first,
                // the second must end in death.
                Assert.Equal((shielded, !shielded), (shield.Active, State.dead));
            }
            Assert.Equal(0, shield.Number);
        });

    [Fact]
    public void A_boost_picked_up_on_the_way_lasts_through_a_pause_to_the_end_of_the_ride() =>
        Install.PlayOnce(player =>
        {
            // The coin hangs too high for a bike without the magnet that lies on the way to it.
            new Track()
                .With("Boost_magnet", 10, 1.3f)
                .With("Coin", 60, 5)
                .With("Finish", 90)
                .Load(player)
                .WaitForStartLine();
            var magnet = DataManager.Boosts[BoostLineupManager.Magnet];
            // The first entry does nothing and serves as the comparison; the others pause by key
            // and by minimising the window, and then resume.
            Action<Player>[] pauses =
            [
                _ => { },
                p => p.Keys().Press(Key.Escape).WaitFor(GameScreenType.Pause).Press(Key.Escape),
                p => p.Keys().Minimise().Frames(2).Restore().WaitFor(GameScreenType.Pause).Press(Key.Escape),
            ];
            foreach (var (index, pause) in pauses.Index())
            {
                // At 25 the magnet at 10 has been picked up and the coin at 60 is still ahead, so
                // the pause falls between them.
                player.StartRide().Keys(Key.Up).RideTo(25);
                Assert.True(magnet.Active);
                pause(player);
                // The pauses let go of the keys, so the throttle has to be pressed again to reach
                // the finish.
                player.WaitFor(GameScreenType.Game).Keys(Key.Up).RideToEnd().Keys();
                // The index stands on both sides only so that a failure tells which pause it was.
                Assert.Equal((index, true, 1), (index, magnet.Active, PickupManager.CoinsCollected));
                player.WaitFor(GameScreenType.PostGame).Restart();
            }
        });
}
