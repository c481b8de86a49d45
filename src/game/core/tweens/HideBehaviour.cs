namespace Drovanite.Game.Core;

/// <summary>Shows its graphic for a while.</summary>
public sealed class HideBehaviour : TimedSwitchBehaviour
{
    protected override void Switch(bool elapsed) => Owner.Get<Graphic>().Enabled = !elapsed;
}
