/*
 * Plays through the garage's styles and colours and compares three things: what the player sees,
 * what the model wears and what DataManager has saved. The steps come from GarageVisit, and each
 * of them settles the screen before the next one. A pick changes only the preview until it is
 * confirmed or bought, and most checks here turn on that difference. The purchase scenario uses
 * two runs of one install to prove that its result was saved, while the others need a single run.
 */
namespace Drovanite.Scenarios;

public sealed class GarageStyleTests
{
    private const int Tourist = StyleLineupManager.Tourist;

    [Fact]
    public void A_style_is_bought_in_the_colours_on_show_saved_at_once_and_ridden()
    {
        using var install = new Install();
        // Kept outside the runs, so that the second one can compare its bike with the colour
        // bought in the first.
        var preset = 0;
        using (var game = install.Launch())
            game.Do(player =>
            {
                var price = DataManager.Styles[Tourist].Price;
                // One coin short: the click must change neither the balance nor the lock.
                DataManager.Coins = price - 1;
                player.AcceptPrivacy().EnterGarage().PickStyle(Tourist).PickColor("K", 2).Click("UnlockButton");
                Assert.False(player.Sees("ConfirmButton"));
                Assert.Equal((price - 1, true), (DataManager.Coins, DataManager.Styles[Tourist].Locked));

                // Three coins more than the price, so a correct purchase leaves exactly 3.
                DataManager.Coins = price + 3;
                player.Click("UnlockButton").Frames();
                Assert.False(player.Sees("ConfirmPanel") || player.Sees($"StyleToggle_{Tourist}/Lock"));
                // Position 2 is the one picked under K before the purchase, so the bike must end
                // up with this preset and not with the style's first.
                preset = DataManager.Styles[Tourist].GroupPresetIDs[PartGroup.Bike][2];
            });

        install.Play(player =>
        {
            var bike = DataManager.PlayerBike;
            Assert.Equal((3, Tourist, preset), (DataManager.Coins, bike.StyleID, bike.GroupPresetIDs[PartGroup.Bike]));

            // A bike that already waits on the start line takes new paint at the next restart.
            player.OpenLevel("a___001");
            // The popup is opened directly, because it offers a way into the garage from a level
            // that is already loaded.
            UIManager.ToggleScreen(GameScreenType.PopupNoBoosts, true);
            player.Settle().Click("PopupNoBoosts/GarageButton").Click("CustomizeToggle").Settle();
            player.PickColor("K", 3).Click("ConfirmButton").LeaveGarage().WaitFor(GameScreenType.PreGame);
            GameManager.ExecuteCommand(GameCommand.Reset);
            player.Settle();
            var painted = GameManager.player!.FindAllBelow<ColorReceiver>().Where(part => part.group == "bike-0");
            // Distinct leaves one entry only if the parts agree, and an empty list fails too, so
            // this also proves that painted parts were found.
            Assert.Equal(
                [GarageVisit.SavedColor(PartGroup.Bike)],
                painted.Select(part => part.Owner.Get<SpriteRenderer>().Color).Distinct()
            );
            player.RideToFinish();
        });
    }

    [Fact]
    public void What_is_tried_on_shows_on_the_model_but_is_kept_only_when_confirmed() =>
        Install.PlayOnce(player =>
        {
            var saved = GarageVisit.SavedColor(PartGroup.Rims);
            player.AcceptPrivacy().EnterGarage().PickColor("T", 3);
            Assert.NotEqual(saved, player.ColorOnModel("rims-0"));
            Assert.Equal(saved, player.Click("ClearButton").ColorOnModel("rims-0"));

            // Leaving without confirming has to drop the pick, so the second visit starts from the
            // saved colour.
            player.Settle().PickColor("T", 3).LeaveGarage().EnterGarage();
            Assert.Equal(saved, player.ColorOnModel("rims-0"));
            Assert.False(player.Sees("ConfirmPanel"));

            // This pick is made by turning the wheel over the list and not by clicking a colour.
            // The two seconds let the list come to rest before the choice is confirmed.
            player.TurnWheel("ColorPresetPanelT/ScrollView", -1).Seconds(2).Click("ConfirmButton");
            Assert.NotEqual(saved, GarageVisit.SavedColor(PartGroup.Rims));

            // Going to another style and back must bring up the confirmed colour again, with
            // nothing left to confirm.
            player.PickStyle(Tourist).PickStyle(StyleLineupManager.Main);
            Assert.Equal(GarageVisit.SavedColor(PartGroup.Rims), player.ColorOnModel("rims-0"));
            Assert.False(player.Sees("ConfirmPanel"));
        });

    [Fact]
    public void A_gift_arrives_as_a_preview_and_two_hundred_races_earn_the_punk() =>
        Install.PlayOnce(player =>
        {
            (DataManager.Styles[Tourist].Locked, DataManager.ShowGiftStyle, MultiplayerManager.NumGames) = (
                false,
                true,
                199
            );
            player.AcceptPrivacy().EnterGarage();
            Assert.True(player.Sees("ConfirmButton") && player.Find($"StyleToggle_{Tourist}").Get<Toggle>().IsOn);
            // The preview does not put the style on the saved bike, and showing it uses up the
            // gift flag, so it is not presented again.
            Assert.Equal((StyleLineupManager.Main, false), (DataManager.PlayerBike.StyleID, DataManager.ShowGiftStyle));

            Assert.EndsWith("(199/200)", player.PickStyle(StyleLineupManager.Punk).Read("ConditionText"));
            MultiplayerManager.NumGames = 200;
            // The count changes while the garage is open, so the scenario leaves and enters again
            // before it looks for the lock.
            Assert.False(player.LeaveGarage().EnterGarage().Sees($"StyleToggle_{StyleLineupManager.Punk}/Lock"));
        });

    [Fact]
    public void Every_rider_has_its_decals_and_asks_only_for_colours_that_its_presets_have() =>
        Install.PlayOnce(player =>
        {
            var view = player.AcceptPrivacy().EnterGarage().Find("BikePanel").Get<BikePanelBehaviour>();
            foreach (var (key, style) in DataManager.Styles)
            {
                // Setting the rider on the view directly reaches locked styles too, with no
                // purchase.
                view.SetRider(key);
                Assert.NotNull(style.DecalTexture);
                Assert.Equal(style.HasTireDecal, player.Find("Bike_Tire_Decal_Rear").Get<MeshRenderer>().Enabled);
                // A group such as rims-0 names a part group and a colour index. The index must
                // exist in the first preset that the style offers for that group: with two
                // colours, 0 and 1 pass and 2 fails.
                foreach (var slot in view.Owner.FindAllBelow<ColorReceiver3D>().Select(part => part.group.Split('-')))
                    Assert.InRange(
                        Invariant.ToInt(slot[1]),
                        0,
                        DataManager.Presets[style.GroupPresetIDs[slot[0]][0]].Colors.Length - 1
                    );
            }
        });

    [Fact]
    public void The_turntable_follows_a_drag_rests_and_then_turns_on_the_same_way() =>
        Install.PlayOnce(player =>
        {
            var bike = player.AcceptPrivacy().EnterGarage().Find(GarageVisit.Model).Children[0];
            player.Drag("BikePanel", new Vector2(160, 0));
            // A drag to the right gives a negative speed, and the slow turn at the end must have
            // the same sign.
            Assert.True(Speed() < -30);

            player.Seconds(3);
            Assert.Equal(0, Speed(), tolerance: 0.1);
            // Three seconds after the drag the model stands still, and four seconds later it turns
            // by itself at 10 degrees a second.
            player.Seconds(4);
            Assert.Equal(-10, Speed(), tolerance: 0.1);

            // Measures by letting the game run on, so each call also moves the scene. The Y part
            // of the rotation between two frames is the sine of half the angle, which for a small
            // angle is nearly half the angle itself. At 50 frames a second, a turn of -0.2 degrees
            // gives Y of about -0.001745. Doubled and converted that is -0.2 degrees again, and
            // times 50 it is -10 a second.
            float Speed()
            {
                var before = bike.LocalRotation;
                player.Frames();
                return float.RadiansToDegrees(2 * (Quaternion.Inverse(before) * bike.LocalRotation).Y)
                    * Clock.FramesPerSecond;
            }
        });
}
