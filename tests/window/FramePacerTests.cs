using Drovanite.Desktop;
using Drovanite.Engine;

namespace Drovanite.Window.Tests;

// Whether frames run unpaced is the whole process's, and the game windows here set it too.
[Collection(nameof(GameWindow))]
public sealed class FramePacerTests
{
    private static readonly TimeSpan step = TimeSpan.FromMilliseconds(5);

    // Milliseconds from the first unpaced frame to each picture that the pacer grants.
    [Theory]
    [InlineData(false, new[] { 0, 50, 100, 150, 200, 250 })] // the launch shows its progress at once
    [InlineData(true, new[] { 250 })] // a level's load leaves the screen that asked for it up for a while
    public void Unpaced_frames_show_twenty_pictures_a_second_but_a_load_shows_none_at_first(
        bool afterPacedPictures,
        int[] pictures
    )
    {
        var now = TimeSpan.Zero;
        var pacer = new FramePacer(() => now);
        try
        {
            if (afterPacedPictures)
            {
                for (; now < TimeSpan.FromSeconds(0.1); now += step)
                {
                    pacer.TakeDueFrames();
                    Assert.True(pacer.TakePicture());
                }
            }

            GameLoop.IsUnpaced = true;
            var start = now;
            List<int> granted = [];
            for (; now - start <= TimeSpan.FromMilliseconds(250); now += step)
            {
                Assert.Equal(1, pacer.TakeDueFrames());
                if (pacer.TakePicture())
                    granted.Add((int)(now - start).TotalMilliseconds);
            }
            Assert.Equal(pictures, granted);
        }
        finally
        {
            GameLoop.IsUnpaced = false;
        }
    }
}
