using Drovanite.Desktop;
using Drovanite.Engine.Input;
using Microsoft.Xna.Framework.Input;
using Xna = Microsoft.Xna.Framework;

namespace Drovanite.Window.Tests;

public sealed class GamepadTests
{
    [Theory]
    [InlineData(0.001f, 0f, false, false)] // a trigger that rests a hair off zero
    [InlineData(0.012f, 0.15f, false, false)]
    [InlineData(0.5f, 0f, true, false)]
    [InlineData(0f, 1f, false, true)]
    public void A_trigger_holds_throttle_or_brake_only_when_pulled(float right, float left, bool throttle, bool brake)
    {
        var held = GamepadReader.KeysOf(Pad(right, left)).Where(key => key.Down).Select(key => key.Key);
        Assert.Equal((throttle, brake), (held.Contains(Key.Up), held.Contains(Key.Down)));
    }

    [Fact]
    public void The_pad_that_plays_on_is_read_when_the_first_one_was_unplugged()
    {
        var second = Pad(right: 1, left: 0);
        var read = GamepadReader.FirstConnected(slot => slot == 1 ? second : GamePadState.Default);
        Assert.Equal(1, read.Triggers.Right);
    }

    private static GamePadState Pad(float right, float left)
    {
        // The pad's own trigger buttons, as the platform reports them at the slightest touch.
        var buttons = (right > 0 ? Buttons.RightTrigger : 0) | (left > 0 ? Buttons.LeftTrigger : 0);
        return new GamePadState(
            new GamePadThumbSticks(Xna.Vector2.Zero, Xna.Vector2.Zero),
            new GamePadTriggers(left, right),
            new GamePadButtons(buttons),
            new GamePadDPad()
        );
    }
}
