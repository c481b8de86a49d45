namespace Drovanite.Game.Ride;

/// <summary>
/// Flies a coin sprite, a child of the main camera, to a point of the screen. Under the magnet it goes by the bike.
/// </summary>
public sealed class ThrowCoinAtHUD : Component
{
    private const float Rate = 5;
    private const float SwellAtBike = 1.5f;
    private const float SquaredReachOfBike = 1.3f;
    private const float SquaredReachOfGoal = 0.1f;

    private SpriteRenderer spriteRenderer = null!;

    /// <summary>The end of the flight, in half heights of the view from its middle.</summary>
    public Vector3 toPosition { get; init; }
    public Vector3 toScale { get; init; }
    public Color fromColor { get; init; }
    public Color toColor { get; init; }

    /// <summary>Clearing it starts a flight.</summary>
    public bool completed { get; set; } = true;
    public bool playerReached { get; private set; }

    public void Reset() => (completed, playerReached) = (true, false);

    protected override void OnCreated() => spriteRenderer = Owner.Get<SpriteRenderer>();

    protected override void OnFrame()
    {
        if (completed || Camera.Main is not { } camera)
            return;

        if (!playerReached && DataManager.Boosts[BoostLineupManager.Magnet].Active && GameManager.player.Exists())
        {
            var bike = camera.Owner.ToLocal(GameManager.player.Position);
            var left = Approach(bike, SwellAtBike * toScale, Color.Lerp(toColor, fromColor, 0.5f));
            playerReached = left < SquaredReachOfBike;
        }
        else if (Approach(toPosition * camera.Size, toScale, toColor) < SquaredReachOfGoal)
        {
            Reset();
        }
    }

    /// <returns>The squared distance that is left.</returns>
    private float Approach(Vector3 position, Vector3 scale, Color color)
    {
        var share = Maths.Clamp01(Rate * Clock.Delta);
        Owner.LocalPosition = Vector3.Lerp(Owner.LocalPosition, position, share);
        Owner.LocalScale = Vector3.Lerp(Owner.LocalScale, scale, share);
        spriteRenderer.Color = Color.Lerp(spriteRenderer.Color, color, share);
        return Vector3.DistanceSquared(Owner.LocalPosition, position);
    }
}
