/*
 * Checks how the tween behaviours act when the clock is stopped and when their object is switched
 * off in mid motion. Show puts each behaviour on a fresh widget at the same resting place on the
 * canvas, and the tests then advance the player and compare position, scale or visibility.
 * Clock.Scale is shared by all of them, so it decides which motions may proceed.
 */
namespace Drovanite.Scenarios;

public sealed class TweenBehaviourTests
{
    private static readonly Vector2 Rest = new(40, 10);

    [Fact]
    public void In_a_pause_timers_run_a_slide_in_is_simply_there_and_a_slide_out_waits() =>
        Install.PlayOnce(player =>
        {
            Clock.Scale = 0;
            // The 99 must have no effect: later checks expect only X to differ from the resting
            // place.
            var slideIn = Show(new SlideInBehaviour { fromAnchoredPosition = new(-300, 99) });
            var slideOut = Show(new SlideOutBehaviour { toAnchoredPosition = new(300, 99) });
            var hidden = Show(new HideBehaviour { delay = 1 });
            var late = Show(new DelayActivationBehaviour());
            Assert.False(late.Child("FinishCallout").Active);

            // With a delay of 1, the image is still visible after 1.4 seconds and gone by 1.6,
            // although the clock is stopped throughout.
            player.Seconds(1.4);
            Assert.True(hidden.Get<Image>().Enabled && late.Child("FinishCallout").Active);
            player.Seconds(0.2);
            Assert.False(hidden.Get<Image>().Enabled);
            Assert.Equal((Rest, Rest), (slideIn.Box.Position, slideOut.Box.Position));

            Clock.Scale = 1;
            // Playing again with the clock running puts the widget at X = -300 at once, before any
            // frame, and a second brings it back to rest.
            slideIn.Get<SlideInBehaviour>().Play();
            Assert.Equal(Rest with { X = -300 }, slideIn.Box.Position);
            player.Seconds(1);
            Assert.Equal((Rest, Rest with { X = 300 }), (slideIn.Box.Position, slideOut.Box.Position));
        });

    [Fact]
    public void What_was_hidden_in_mid_motion_starts_over_and_comes_to_its_own_size() =>
        Install.PlayOnce(player =>
        {
            var pulse = Show(
                new PulseAndRepeatBehaviour
                {
                    scaleBy = Vector3.One,
                    startOffset = 0,
                    startDelay = 0,
                    time = 0.5f,
                    bounces = 2,
                }
            );
            var grow = Show(new ScaleFromBehaviour());
            player.Seconds(0.25);
            Assert.InRange(pulse.LocalScale.X, 1.1f, 1.9f);
            Assert.InRange(grow.LocalScale.X, 0.1f, 0.9f);

            // Switching off and on without a frame between must restart both from their first
            // scale, 1 and 0. Carrying on from the half-way scale would leave them at a wrong
            // final size.
            pulse.Active = grow.Active = false;
            pulse.Active = grow.Active = true;
            Assert.Equal((Vector3.One, Vector3.Zero), (pulse.LocalScale, grow.LocalScale));
            player.Seconds(1.5);
            Assert.Equal((Vector3.One, Vector3.One), (pulse.LocalScale, grow.LocalScale));
        });

    /// <summary>
    /// The FinishCallout child gives DelayActivationBehaviour something to reveal. The behaviour is
    /// attached before the widget joins the canvas, so it is in place when the widget becomes part
    /// of the scene.
    /// </summary>
    private static SceneObject Show(TweenBehaviour tween)
    {
        var widget = Card("Widget", 50, 50, Group("FinishCallout")).At(Rest.X, Rest.Y).With(tween);
        widget.SetParent(UIManager.canvas);
        return widget;
    }
}
