namespace Drovanite.Workshop;

/// <summary>Notices what a search gets away with and a person would not: grazing his helmet, and bouncing off things.</summary>
internal sealed class CloseShaves(Sandbox game)
{
    private const float HeadRoom = 0.75f;
    private const float Jolt = 6;
    private const float UsualFallPerFrame = 0.6f;
    private const float PerFrameOfGraze = 0.12f;
    private const float PerUnitOfRoofBounce = 0.7f;
    private const float PerCollision = 0.6f;

    private readonly SceneObject helmet = game.Bike.Owner.Child(BikeParts.Rider).Child(BikeParts.Helmet);
    private readonly List<Collider> near = [];

    /// <summary>What the frame that has just run costs, in seconds.</summary>
    public float Penalty(Vector2 velocityBefore)
    {
        var change = game.Bike.Velocity - velocityBefore;

        // Apart from the upper half of a loop, only a roof pushes a bike down.
        var isRising = velocityBefore.Y > 0 && velocityBefore.X > velocityBefore.Y;
        return (isRising ? PerUnitOfRoofBounce * Math.Max(0, -change.Y - UsualFallPerFrame) : 0)
            + (change.X < -Jolt ? PerCollision : 0)
            + (Grazes() ? PerFrameOfGraze : 0);
    }

    private bool Grazes()
    {
        near.Clear();
        Simulation.OverlapCircle(helmet.Position.XY(), HeadRoom, near);
        return near.Exists(static other => other is { IsTrigger: false, Body: null });
    }
}
