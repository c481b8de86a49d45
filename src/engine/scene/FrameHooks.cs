namespace Drovanite.Engine.Scenes;

/// <summary>The notifications that repeat.</summary>
[Flags]
internal enum FrameHooks
{
    None = 0,
    PhysicsStep = 1,
    Frame = 2,
    LateFrame = 4,
    Animation = 8,
}
