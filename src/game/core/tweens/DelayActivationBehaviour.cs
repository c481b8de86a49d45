/*
 * Hides the named child on creation and whenever the base class starts its timer, then shows it
 * once the timer has run out.
 */
namespace Drovanite.Game.Core;

/// <summary>Shows a child after a while.</summary>
public sealed class DelayActivationBehaviour : TimedSwitchBehaviour
{
    private SceneObject? callout;

    public string childName { get; init; } = "FinishCallout";

    protected override void OnCreated()
    {
        callout = Owner.Find(childName);
        Switch(elapsed: false);
    }

    protected override void Switch(bool elapsed) => Utils.Active(callout, elapsed);
}
