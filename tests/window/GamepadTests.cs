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
    public void The_pads_are_read_as_one_whichever_slot_the_player_holds()
    {
        // The first pad unplugged, or another lying idle in the first slot, and the player on the second.
        foreach (var first in (GamePadState[])[GamePadState.Default, Pad(right: 0, left: 0)])
        {
            var held = Pad(right: 1, left: 0.3f);
            var read = GamepadReader.Connected(slot =>
                slot switch
                {
                    0 => first,
                    1 => held,
                    _ => GamePadState.Default,
                }
            );
            Assert.Equal((1f, 0.3f), (read.Triggers.Right, read.Triggers.Left));
            Assert.Contains((Key.Up, true), GamepadReader.KeysOf(read));
        }
        Assert.False(GamepadReader.Connected(_ => GamePadState.Default).IsConnected);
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
