namespace Drovanite.Game.Ride;

/// <summary>Looks ahead of the bike and draws back with its speed. Sizes are half heights in world units.</summary>
public sealed partial class BikeCamera : Component
{
    private const float SoloFollowRate = 10;
    private const float DuelFollowRate = 6;
    private const float GlideHaste = 3;
    private const float FastFall = 20;
    private const float NarrowAspect = 1.33f;
    private const float WideAspect = 1.77f;

    /// <summary>A time in which every follow rate arrives.</summary>
    private const float AtOnce = 1e6f;

    private Camera lens = null!;
    private Body? targetBody;
    private bool reset;

    public SceneObject? target { get; private set; }

    /// <summary>With a second target the zoom follows the distance between the two.</summary>
    public SceneObject? targetSecondary { get; private set; }

    public float xSensitivity { get; private set; } = SoloFollowRate;

    public float ySensitivity { get; init; } = 6;

    public float sizeSensitivity { get; init; } = 1;

    public float velocityThresholdLow { get; init; } = 1;

    public float velocityThresholdHigh { get; init; } = 40;

    public float distanceThresholdHigh { get; init; } = 12.5f;

    public float minCameraSize { get; init; } = 7;

    public float maxCameraSize { get; init; } = 11;

    /// <summary>The size that a 4:3 window gets on top, so that it too shows enough of the road.</summary>
    public float ratioSizeCorrection { get; init; } = 1.35f;

    /// <summary>The size when the bike stands still, which is when the view is at its nearest.</summary>
    public float nearestCameraSize => minCameraSize + cameraSizeCorrection;

    private float cameraSizeCorrection =>
        ratioSizeCorrection * (1 - Maths.InverseLerp(NarrowAspect, WideAspect, Display.Aspect));

    /// <summary>
    /// A window narrower than 4:3 sees as far across as 4:3 does, and more above and below, so the bike stays in view.
    /// </summary>
    private static float Narrowness => Math.Max(1, 4f / 3 / Display.Aspect);

    private Vector2 TargetVelocity => targetBody?.Velocity ?? Vector2.Zero;

    public static BikeCamera? OfMainCamera()
    {
        var main = Scene.FindByTag("MainCamera");
        var camera = main?.TryGet<BikeCamera>();
        if (camera is null)
            Utils.LogError(main is null ? "Nav kameras, ko nu ?" : "Galvenajai kameria nav \"BikeCamera\" skripta!");
        return camera;
    }

    public void SetTarget(SceneObject followed)
    {
        (xSensitivity, target, targetBody) = (SoloFollowRate, followed, followed.TryGet<Body>());
        PrepareUnzoomedVisuals(justChangeCameraColor: true);
    }

    public void SetSecondaryTarget(SceneObject followed) =>
        (xSensitivity, targetSecondary) = (DuelFollowRate, followed);

    /// <summary>
    /// Puts the camera where it would come to rest on the target, so that a restart shows the bike at once, and keeps
    /// it there although the game is paused.
    /// </summary>
    public void Reset()
    {
        reset = true;
        if (!target.Exists())
            return;

        AdjustZoomToTargetVelocity(AtOnce);
        LookAheadOf(target, AtOnce);
        EndOverview();
    }

    protected override void OnCreated() => lens = Owner.Get<Camera>();

    protected override void OnPhysicsStep()
    {
        if (!target.Exists())
            return;

        if (targetSecondary.Exists())
            AdjustZoomToTargetDistance(Math.Abs(target.Position.X - targetSecondary.Position.X), Clock.FixedStep);
        else
            AdjustZoomToTargetVelocity(Clock.FixedStep);

        LookAheadOf(target, Clock.FixedStep);
        reset = false;
    }

    protected override void OnFrame()
    {
        if (Clock.Scale != 0)
            return;

        if (UIManager.currentScreenType == GameScreenType.Unzoomed)
        {
            ShowWholeLevel();
        }
        else if (reset && target.Exists())
        {
            AdjustZoomToTargetVelocity(GlideHaste * Clock.RealDelta);
            LookAheadOf(target, GlideHaste * Clock.RealDelta);
            EndOverview();
        }
    }

    private void AdjustZoomToTargetVelocity(float timeDelta) =>
        ZoomOutBy(
            (TargetVelocity.X - velocityThresholdLow) / (velocityThresholdHigh - velocityThresholdLow),
            timeDelta
        );

    private void AdjustZoomToTargetDistance(float distance, float timeDelta) =>
        ZoomOutBy(distance / distanceThresholdHigh, timeDelta);

    /// <summary>
    /// Aims at a share of the way from the nearest size to the farthest. From 1 on it keeps the size it has.
    /// </summary>
    private void ZoomOutBy(float share, float timeDelta)
    {
        var (nearest, farthest) = (nearestCameraSize * Narrowness, (maxCameraSize + cameraSizeCorrection) * Narrowness);
        if (share <= 0)
            AdjustZoom(nearest, timeDelta);
        else if (lens.Size > farthest)
            AdjustZoom(farthest, timeDelta);
        else if (share < 1)
            AdjustZoom(Maths.Lerp(nearest, farthest, share), timeDelta);
    }

    private void LookAheadOf(SceneObject followed, float timeDelta) =>
        AdjustPosition(
            followed.Position.X + lens.Size / Narrowness - cameraSizeCorrection,
            followed.Position.Y,
            timeDelta
        );

    private void AdjustPosition(float x, float y, float timeDelta)
    {
        var haste = Math.Max(1, Math.Abs(TargetVelocity.Y) / FastFall);
        var position = Owner.Position;
        Owner.Position = position with
        {
            X = Maths.Lerp(position.X, x, xSensitivity * timeDelta),
            Y = Maths.Lerp(position.Y, y, haste * ySensitivity * timeDelta),
        };
    }

    private void AdjustZoom(float zoom, float timeDelta) =>
        lens.Size = Maths.Lerp(lens.Size, zoom, sizeSensitivity * timeDelta);
}
