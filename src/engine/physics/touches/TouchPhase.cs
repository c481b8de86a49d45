namespace Drovanite.Engine.Physics;

/// <summary>Where a touch between two colliders stands in this step.</summary>
internal enum TouchPhase
{
    Began,
    Lasts,
    Ended,
}
