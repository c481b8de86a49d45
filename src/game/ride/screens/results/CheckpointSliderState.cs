namespace Drovanite.Game.Ride;

/// <summary>When a checkpoint was first reached: never, in an earlier ride, or in this one.</summary>
public enum CheckpointSliderState
{
    Locked = 0,
    Unlocked = 1,
    Selected = 2,
}
