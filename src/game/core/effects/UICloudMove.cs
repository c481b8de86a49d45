namespace Drovanite.Game.Core;

/// <summary>Drifts a UI element to the right on real time, and wraps it back to the start.</summary>
public sealed class UICloudMove : Component
{
    private const float WrapWidth = 1024;

    private Box box = null!;
    private float x;

    public float speed { get; set; }

    protected override void OnStarted()
    {
        box = Owner.Box;
        x = box.Position.X;
    }

    protected override void OnFrame()
    {
        x += speed * Clock.RealDelta;
        box.Position = box.Position with { X = x };
        if (x > WrapWidth)
            x -= WrapWidth;
    }
}
