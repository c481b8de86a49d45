using Drovanite.Desktop;
using Drovanite.Engine;

namespace Drovanite.Window.Tests;

public sealed class FramePacerTests
{
    [Fact]
    public void Unpaced_frames_show_their_first_picture_at_once_and_then_only_twenty_a_second()
    {
        var pacer = new FramePacer();
        pacer.TakeDueFrames();
        try
        {
            Assert.True(pacer.TakePicture());

            // A load that starts just after a picture has its popup shown without waiting.
            GameLoop.IsUnpaced = true;
            Assert.True(pacer.TakePicture());
            Assert.False(pacer.TakePicture());
        }
        finally
        {
            GameLoop.IsUnpaced = false;
        }
    }
}
