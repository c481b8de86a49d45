/*
 * Feeds Controls the raw reports that a window would send and checks what the game sees of them
 * frame by frame. Reports gather between frames, and Frames makes them visible, so a test must
 * report first and then step.
 */
namespace Drovanite.Engine.Tests;

public sealed class ControlsTests : EngineTest
{
    [Fact]
    public void A_press_shorter_than_a_frame_is_seen_whole()
    {
        // Both reports arrive before any frame. The press must show in the first frame and the
        // release in the next, or a quick tap would be lost.
        Controls.ReportKey(Key.R, true);
        Controls.ReportKey(Key.R, false);

        Frames();
        Assert.True(Controls.WasPressed(Key.R));
        Frames();
        Assert.True(Controls.WasReleased(Key.R));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_held_key_repeats_at_most_once_a_frame_and_not_after_it_is_let_go(int repeatsAFrame)
    {
        var presses = 0;
        Controls.ReportKey(Key.Backspace, true);
        for (var frame = 0; frame < 10; frame++)
        {
            for (var i = 0; i < repeatsAFrame; i++)
                Controls.ReportRepeat(Key.Backspace);
            Frames();
            presses += Controls.WasPressed(Key.Backspace) ? 1 : 0;
        }

        Controls.ReportKey(Key.Backspace, false);
        // A late repeat must not press the key again once it has been let go.
        Controls.ReportRepeat(Key.Backspace);
        for (var frame = 0; frame < 10; frame++)
        {
            Frames();
            presses += Controls.WasPressed(Key.Backspace) ? 1 : 0;
        }
        // The first press and the repeats of its frame count as one, so ten frames give ten
        // presses with one repeat a frame or three.
        Assert.Equal(10, presses);
        Assert.False(Controls.IsHeld(Key.Backspace));
    }

    [Fact]
    public void Losing_focus_lets_go_of_the_keys()
    {
        Controls.ReportKey(Key.Left, true);
        Frames();
        Assert.Equal(-1, Controls.Lean);

        // No release is reported for the key: losing focus alone must let go of it, and regaining
        // focus must not bring it back.
        App.SetFocus(false);
        App.SetFocus(true);
        Frames();
        Assert.Equal(0, Controls.Lean);
    }

    [Theory]
    [InlineData(0.15f, Key.Left, -1f)] // a stick resting off the centre does not take over from a held key
    [InlineData(0.15f, null, 0.15f)]
    [InlineData(0.05f, null, 0f)]
    [InlineData(-0.6f, null, -0.6f)]
    public void A_held_lean_key_wins_over_the_stick_and_the_lean_lights_its_pad(float stick, Key? key, float lean)
    {
        Controls.ReportGamepad(stick, 0, 0);
        if (key is { } held)
            Controls.ReportKey(held, true);
        Frames();

        Assert.Equal(lean, Controls.Lean);
        // The pad on the side of the lean is lit even when the stick alone caused it, and neither
        // is lit at 0.
        Assert.Equal((lean < 0, lean > 0), (Controls.IsAsked(Key.Left), Controls.IsAsked(Key.Right)));
        // Controls is static, so a key left held would carry over to later tests.
        Controls.ReleaseAll();
    }
}
