/*
 * Starts the game in both its debug and its normal form and follows the loading screen to the map,
 * then tests the queue that moves work to the main thread. The first test collects the progress on
 * each frame, so WaitsForMap is false to let it listen from the beginning.
 */
namespace Drovanite.Scenarios;

public sealed class StartupTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Either_container_starts_through_the_percentages_to_the_map(bool debug) =>
        Install.PlayOnce(
            player =>
            {
                List<float> shown = [];
                // A value stays up for several frames, so the list is reduced to its distinct
                // values before it is compared.
                player.FrameRan += () => shown.AddRange(Scene.FindAll<StartLoadingBehaviour>().Select(l => l.Progress));

                // A window gains focus as it opens, and that must not pause a ride that is not there.
                player.Frames(16).LoseFocus().GainFocus();
                Assert.False(player.Sees(GameScreenType.Pause));
                player.WaitFor(GameScreenType.Levels);

                Assert.Equal(
                    [0, 10, 20, 25, 30, 35, 40, 45, 50, 55, 60, 65, 70, 75, 85, 90, 95, 97, 99],
                    shown.Distinct()
                );
                Assert.False(player.Sees(GameScreenType.PopupStartLoading));
                // The canvas carries a CanvasBehaviour in the debug run alone.
                Assert.Equal(debug, UIManager.canvas!.TryGet<CanvasBehaviour>() is not null);
            },
            new LaunchOptions { IsDebug = debug, WaitsForMap = false }
        );

    [Fact]
    public void The_main_thread_queue_runs_in_order_and_gets_past_an_action_that_throws() =>
        Install.PlayOnce(player =>
        {
            var ran = "";
            // The inner action is queued only when the outer one runs, so it lands behind the
            // throwing action and "a", which makes the result "ab".
            Startup.MB.MoveToMainThread(() => Startup.MB.MoveToMainThread(() => ran += "b"));
            Startup.MB.MoveToMainThread(() => throw new ArithmeticException());
            Startup.MB.MoveToMainThread(() => ran += "a");

            player.Expect<ArithmeticException>().Frames();
            Assert.Equal("ab", ran);
            // Further frames must not run an action again.
            player.Frames();
            Assert.Equal("ab", ran);
        });
}
