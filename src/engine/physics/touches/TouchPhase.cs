namespace Drovanite.Engine.Physics;

internal enum TouchPhase
{
    Began,
    Lasts,
    Ended,
}
