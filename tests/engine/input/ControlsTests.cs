namespace Drovanite.Engine.Tests;

public sealed class ControlsTests : EngineTest
{
    [Fact]
    public void A_press_shorter_than_a_frame_is_seen_whole()
    {
        Controls.ReportKey(Key.R, true);
        Controls.ReportKey(Key.R, false);

        Frames();
        Assert.True(Controls.WasPressed(Key.R));
        Frames();
        Assert.True(Controls.WasReleased(Key.R));
    }

    [Fact]
    public void Losing_focus_lets_go_of_the_keys()
    {
        Controls.ReportKey(Key.Left, true);
        Frames();
        Assert.Equal(-1, Controls.Lean);

        App.SetFocus(false);
        App.SetFocus(true);
        Frames();
        Assert.Equal(0, Controls.Lean);
    }
}
