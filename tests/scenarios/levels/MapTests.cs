/*
 * Drives the level map through a Player and checks what is drawn, what the pointer hits and what
 * DataManager holds afterwards. Each test hands its whole body to Install.PlayOnce. The layout
 * tests size the window, move the map, let frames pass and only then read ScreenRect, since an
 * earlier reading could show the old place. The tests of locks, stars and coins write their state
 * into DataManager or unlock a level first, then click or ride and read the map again.
 */
namespace Drovanite.Scenarios;

public sealed class MapTests
{
    [Fact]
    public void Every_level_can_be_clicked_in_the_narrowest_window_with_its_world_behind_it() =>
        Install.PlayOnce(player =>
        {
            // The exact count keeps the loop honest: if names went missing from
            // DataManager.Levels, the loop would otherwise pass by checking fewer buttons.
            var levels = DataManager.Levels.Keys.Where(name => !name.Contains("_mp_")).ToList();
            Assert.Equal(88, levels.Count);
            player.AcceptPrivacy().Resize(960, 720);

            foreach (var level in levels)
            {
                var button = player.Find("Levels/" + level);
                // Centring comes before the hit test because a button scrolled out of the window
                // has no centre that a pointer could reach.
                player.Find("Levels").Get<LevelsBehaviour>().CenterOnItem(button);
                player.Frames();

                // The hit must be the button itself, so a rail or popup lying over its centre
                // fails here even though the button is drawn.
                Assert.Equal(button, Pointers.HitTest(button.Box.ScreenRect.Center));
                var backgrounds = button.Parent!.Children.Where(child =>
                    child.Name.StartsWith("Background", StringComparison.Ordinal)
                );
                // Splits the bands by whether they hold a sprite. A lookup gives an empty sequence
                // for a key it lacks, so a map with all its art loaded passes the second
                // assertion.
                var loaded = backgrounds.ToLookup(band => band.Get<Image>().Sprite is not null);
                // Both bounds count: one loaded band is too few, and a fourth would mean that more
                // art is held at once than the map is allowed.
                Assert.InRange(loaded[true].Count(), 2, 3);
                // A band without art is accepted only while its rectangle lies wholly outside the
                // window.
                Assert.DoesNotContain(
                    loaded[false],
                    band => band.Box.ScreenRect.Overlaps(new Rect(Vector2.Zero, Display.Size))
                );
            }
        });

    [Fact]
    public void Every_worlds_sign_lies_between_the_rails_in_the_narrowest_window() =>
        Install.PlayOnce(player =>
        {
            player.AcceptPrivacy().Resize(960, 720);
            var levels = player.Find("Levels");
            // Folds one edge of a rail's active direct children into a single number. Math.Max
            // over right edges gives how far OfferPanel reaches inwards, and Math.Min over left
            // edges does the same for ButtonPanel. Aggregate has no seed, so a rail without such
            // children throws instead of passing.
            float Edge(string rail, Func<Rect, float> edge, Func<float, float, float> inner) =>
                player
                    .Find(rail)
                    .Children.Where(button => button.Active && button.TryGet<Box>() is not null)
                    .Select(button => edge(button.Box.ScreenRect))
                    .Aggregate(inner);

            // Signs are numbered from 1, hence the inclusive upper bound.
            for (var world = 1; world <= MapLayout.Worlds.Length; world++)
            {
                var sign = player.Find($"Levels/Sign{world}");
                levels.Get<LevelsBehaviour>().CenterOnItem(sign);
                player.Frames();
                var place = sign.Box.ScreenRect;
                // The infinite-looking bounds make each check one-sided. With rails ending at 150
                // and starting at 800, a sign from 200 to 700 passes, while one that begins at 140
                // fails.
                Assert.InRange(place.Left, Edge("OfferPanel", rect => rect.Right, Math.Max), float.MaxValue);
                Assert.InRange(place.Right, float.MinValue, Edge("ButtonPanel", rect => rect.Left, Math.Min));
            }
        });

    [Fact]
    public void A_notice_covers_no_button_or_caption_of_the_rails_in_the_narrowest_window() =>
        Install.PlayOnce(player =>
        {
            player.AcceptPrivacy().Resize(960, 720);
            Shell.ShowNotice("UI:Notice:PreferencesDamaged");
            // Being seen isn't enough: Settle follows so that the rectangle read next is the
            // notice's resting place and not a point on its way in.
            player.WaitUntil(() => player.Sees("Notice")).Settle();

            var notice = player.Find("Notice").Box.ScreenRect;
            foreach (var rail in new[] { "OfferPanel", "ButtonPanel" })
            {
                // Walks the whole active tree below the rail, not only its direct children, so
                // captions nested in buttons are compared too. Nodes without a Box have no
                // rectangle and are skipped.
                var buttons = player
                    .Find(rail)
                    .Tree(includeInactive: false)
                    .Where(node => node.TryGet<Box>() is not null);
                Assert.DoesNotContain(buttons, button => button.Box.ScreenRect.Overlaps(notice));
            }
        });

    [Fact]
    public void A_window_wider_than_the_map_shows_its_art_to_both_edges_from_the_first_level_to_the_top() =>
        Install.PlayOnce(player =>
        {
            var view = player.AcceptPrivacy().Find("Levels/ScrollView");
            var bands = BandsOf(view);
            // Width to height is about 3.05 in the first window and 2.37 in the second.
            foreach (var (width, height) in new[] { (1280, 420), (2560, 1080) })
            {
                player.Resize(width, height);
                // Both ends of the scroll are tried, where a band beyond the last one would be
                // missed first.
                foreach (var end in new[] { 0f, 1f })
                {
                    view.Get<ScrollView>().VerticalPosition = end;
                    player.Frames(2);
                    var window = new Rect(Vector2.Zero, Display.Size);
                    // Joins the rectangles of the visible bands into one. With no band in sight
                    // Aggregate throws, which fails the test as well.
                    var art = bands
                        .Select(band => band.Box.ScreenRect)
                        .Where(band => band.Overlaps(window))
                        .Aggregate((all, band) => all.Union(band));
                    // Cropping the art to the window must give the window back: art from 100 to
                    // 1180 in a window 1280 wide stays 100 to 1180 and fails. The small inflation
                    // forgives rounding at the borders.
                    Assert.Equal(window, art.Inflate(0.01f).Intersect(window));
                }

                // Filling a wide window must not cost the level its place under the pointer, so
                // the hit test is repeated at each size.
                var first = player.Find("Levels/a___001");
                player.Find("Levels").Get<LevelsBehaviour>().CenterOnItem(first);
                player.Frames();
                Assert.Equal(first, Pointers.HitTest(first.Box.ScreenRect.Center));
            }
        });

    [Fact]
    public void A_window_made_taller_without_a_scroll_shows_art_in_every_band_that_it_uncovers() =>
        Install.PlayOnce(player =>
        {
            var view = player.AcceptPrivacy().Find("Levels/ScrollView");
            var bands = BandsOf(view);
            // Each case is a scroll position and the taller window that follows it. The first
            // grows from 720 to 3000 high, which uncovers far more than one screen.
            foreach (var (position, width, height) in new[] { (0f, 300, 3000), (0.5f, 720, 1280), (0.8f, 720, 1280) })
            {
                // Goes back to the same starting window, so that each case grows from 1280 by 720
                // and not from the size the last one left.
                player.Resize(1280, 720);
                view.Get<ScrollView>().VerticalPosition = position;
                // The position is set before the resize and not touched after it, so the bands
                // must load because of the new size alone.
                player.Frames(2).Resize(width, height).Frames(2);

                var window = new Rect(Vector2.Zero, Display.Size);
                Assert.DoesNotContain(
                    bands,
                    band => band.Box.ScreenRect.Overlaps(window) && band.Get<Image>().Sprite is null
                );
            }
        });

    [Fact]
    public void Locks_explain_themselves_and_coins_open_them_all() =>
        Install.PlayOnce(player =>
        {
            player.AcceptPrivacy().Click("a___002");
            Assert.True(player.Sees("PopupUnlockLevels/PlayMore"));
            // The button can't be reached yet; the same name is clicked further down, once the
            // coins cover the price.
            Assert.False(Pointers.CanReach(player.Find("UpgradeButton")));
            // World2 takes clicks in this test although none of its graphics is enabled, so the
            // lock must not be drawn.
            Assert.DoesNotContain(player.Find("World2").FindAllBelow<Graphic>(), graphic => graphic.Enabled);

            // Enter belongs to the popup, and starts no level behind it.
            player.Press(Key.Enter).Frames(3);
            Assert.Equal("Levels", player.Showing);

            // The popup asks for the stars still missing: 4 held and 6 asked make 10. From 10 on,
            // GetStars must not show, which the null stands for.
            foreach (var (stars, asked) in ((int, string?)[])[(4, "6"), (10, null), (25, null)])
            {
                DataManager.Stars = stars;
                player.Click("World2");
                Assert.Equal(asked, player.Sees("GetStars") ? player.Read("NumText") : null);
                // Closes whatever the click opened, so that the next click on World2 reaches the
                // map.
                player.Press(Key.Escape);
            }

            player.Click("a___007_BONUSS").WaitFor(GameScreenType.PopupUnlockBonusLevels, 1).Press(Key.Escape);

            // The 7 coins above the price must be exactly what is left, which shows that the price
            // is taken in full and only once.
            DataManager.CoinsWOAchievement = DataManager.PriceUnlockAll + 7;
            player.Click("a___050").Click("UpgradeButton");
            Assert.Equal(7, DataManager.Coins);
            Assert.True(player.CanOpen("a___080"));
            // With everything open the world's lock button must stop taking clicks, or it would
            // still cover the map.
            Assert.False(player.Find("World2").Get<Button>().Enabled);
            Assert.Equal(player.Find("a___001").Box.Position, player.Find("Content/Visual").Parent!.Box.Position);
            Assert.Equal("6500", player.Click("a___040_long").Read("PopupLongLevel/CoinText"));
        });

    [Fact]
    public void The_map_comes_back_on_a_replayed_level_and_gives_its_coins_once() =>
        Install.PlayOnce(player =>
        {
            player.Unlock("a___015");
            new Track("a___015")
                .Load(player)
                .LeaveRide()
                .WaitFor(GameScreenType.PopupGiftCoin, 1)
                .Settle()
                .Press(Key.Enter)
                .Settle();
            // After the first finish the map stands on the next level, and the gift is marked as
            // given in DataManager.
            Assert.True(IsCentred("a___016") && DataManager.CoinsGifted);

            // The second ride of the same level must bring no gift, and the map must return to the
            // level ridden, not to the one after it.
            player.OpenLevel("a___015").LeaveRide().Settle();
            Assert.False(player.Sees(GameScreenType.PopupGiftCoin));
            Assert.True(IsCentred("a___015"));

            // Only the height is compared, within one world unit of zero, where the map's centre
            // lies.
            bool IsCentred(string level) => Math.Abs(player.Find(level).Box.WorldCenter.Y) < 1;
        });

    [Fact]
    public void The_maps_cues_pulse_after_a_ride_left_from_a_pause() =>
        Install.PlayOnce(player =>
        {
            // With the second level tried, the wheel is introduced and its first spin is due.
            DataManager.Levels["a___002"].Tried = true;
            // Found once and read after both rides, so the same object has to serve each return to
            // the map.
            var halo = player.AcceptPrivacy().Find("Content/PlayerPointer/Halo");
            // One ride is left before it starts and the other a second into it.
            foreach (var ride in (Func<Player, Player>[])[atStart => atStart, riding => riding.StartRide().Seconds(1)])
            {
                ride(player.OpenLevel("a___001")).LeaveRide();
                // Takes 24 samples a quarter of a second apart, six seconds in all, to catch both
                // ends of each swing.
                List<(float Glow, float Halo)> seen = [];
                for (var i = 0; i < 24; i++)
                    seen.Add((player.Seconds(0.25).Find("WheelButton/GlowImage").LocalScale.X, halo.LocalScale.X));

                // Each swings out and comes back to rest, as on any showing of the map.
                Assert.InRange(seen.Min(scale => scale.Glow), 1, 1.01f);
                // A cue frozen at 1 passes the check of its minimum but fails here, and one stuck
                // while enlarged does the opposite.
                Assert.InRange(seen.Max(scale => scale.Glow), 1.15f, 1.21f);
                Assert.InRange(seen.Min(scale => scale.Halo), 1, 1.01f);
                Assert.InRange(seen.Max(scale => scale.Halo), 1.05f, 1.09f);
            }
        });

    [Fact]
    public void The_map_counts_no_more_stars_than_the_levels_offer() =>
        Install.PlayOnce(player =>
        {
            // Every level that shows stars holds all three of them.
            foreach (var (name, record) in DataManager.Levels.Where(level => !LevelNames.IsMultiplayer(level.Key)))
                (record.Tried, record.BestTime, record.BestStars) = (true, 59, LevelNames.IsLong(name) ? 0 : 3);
            // The total is kept apart from the records, so it has to be brought in line with them
            // by hand. Long levels add 0 to it.
            DataManager.Stars = DataManager.Levels.Values.Sum(level => level.BestStars);
            player.Unlock("a___080");
            Assert.Equal($"{DataManager.StarsTotal}/{DataManager.StarsTotal}", player.Read("Levels/ProgressText"));

            // Finishing a long level must leave the text as it was; a star counted for it would
            // show more than the total.
            player.OpenLevel("a___010_long").RideToFinish().WaitFor(GameScreenType.PostGameLong).LeaveRide().Settle();
            Assert.Equal($"{DataManager.StarsTotal}/{DataManager.StarsTotal}", player.Read("Levels/ProgressText"));
        });

    /// <summary>The map's background bands, which it fills with their art as they come into sight.</summary>
    private static IEnumerable<SceneObject> BandsOf(SceneObject view) =>
        view.Child("Content").Children.Where(child => child.Name.StartsWith("Background", StringComparison.Ordinal));
}
