/*
 * Puts a carousel and a list built from plain cards on the game's canvas and checks where they
 * come to rest. Items makes the cards and notes their clicks in a list, and Show attaches the
 * widget and lets it lay itself out. The tests then push the scroll view directly or by the wheel,
 * run frames, and read positions back.
 */
namespace Drovanite.Scenarios;

public sealed class ScrollingTests
{
    [Fact]
    public void A_flung_carousel_never_shows_a_gap_and_clicks_the_item_that_it_stops_at() =>
        Install.PlayOnce(player =>
        {
            List<SceneObject> clicked = [];
            var carousel = ScrollRow("Carousel", 400, 100, 10, Items(12, clicked)).With(new InfiniteScrollBehaviour());
            var items = carousel.Child("Content").Children;
            // Ten of the twelve cards stay on, so the content is 10 * 90 + 9 * 10 = 990 wide. In a
            // view of 400 it may move (990 - 400) / 2 = 295 either way before a gap shows, which
            // is checked after every frame.
            items[0].Active = items[7].Active = false;
            Show(player, carousel);
            player.FrameRan += () =>
                Assert.InRange(Math.Abs(carousel.Get<Box>("Content").Position.X), 0, (990 - 400) / 2);

            foreach (var speed in new[] { -6000, 9000 })
            {
                clicked.Clear();
                carousel.Get<ScrollView>().Velocity = new Vector2(speed, 0);
                player.Seconds(2);
                // A fling must end in exactly one click. Cards follow each other at 90 + 10 = 100,
                // so the one nearest the middle lies within 50 of it.
                Assert.InRange(Assert.Single(clicked).Position.X, -50, 50);
            }

            carousel.Get<ScrollView>().CenterOn(clicked[0].Box);
            player.TurnWheel("Carousel", -1).Seconds(1);
            // One notch leads to the next active card, passing over those switched off. The list
            // is not cleared before this, as its first entry is the reference and its last the
            // newest click.
            Assert.Same(
                items.Where(item => item.Active).SkipWhile(item => item != clicked[0]).ElementAt(1),
                clicked[^1]
            );
        });

    [Fact]
    public void A_refilled_list_returns_to_its_top_and_has_a_bar_only_while_it_needs_one() =>
        Install.PlayOnce(player =>
        {
            var list = ScrollList("List", 300, 300, 10, Items(8, [])).With(new ScrollViewMoveToTopBehaviour());
            var view = list.Get<ScrollView>();
            Show(player, list);

            foreach (var count in new[] { 2, 8 })
            {
                view.VerticalPosition = 0;
                foreach (var item in view.Content.Owner.Children)
                    item.Active = item.SiblingIndex < count;
                // The flag is set after the cards have changed, so the recalculation counts the
                // new ones. Two cards take 190 of the 300 and need no bar; eight take 790 and do.
                list.Get<ScrollViewMoveToTopBehaviour>().forceRecalculate = true;
                player.Frames(2);

                Assert.Equal(list.Box.ScreenRect.Top, view.Content.ScreenRect.Top, 0.01f);
                Assert.Equal(count == 8, view.Scrollbar is not null);
                Assert.Equal(count == 8, list.Get<Scrollbar>("Scrollbar").HandleSize < 1);
                Assert.True(view.Enabled);
            }
        });

    /// <summary>
    /// The sequence is lazy: cards come into being as the widget enumerates it, and a second
    /// enumeration would make new ones.
    /// </summary>
    private static IEnumerable<SceneObject> Items(int count, List<SceneObject> clicked) =>
        Enumerable
            .Range(0, count)
            .Select(_ => Card("Item", 90, 90))
            .Select(item => item.Calls(() => clicked.Add(item)));

    private static void Show(Player player, SceneObject widget)
    {
        widget.SetParent(UIManager.canvas);
        player.Frames(2);
    }
}
