namespace Drovanite.Game.Ride;

/// <summary>Starts the ride as soon as it is pressed, so that the same press goes on as the throttle.</summary>
public sealed class StartRideControl : Component, IPressHandler, IClickHandler
{
    // A throttle that is still held from the last attempt waits until the camera has found the bike again.
    private const float HeldThrottleWait = 0.6f;

    private float heldFor;

    public required GameScreenType Ride { get; init; }

    public void OnPointerDown(PointerEvent pointer) => Start();

    public void OnPointerClick(PointerEvent pointer) => Start();

    protected override void OnEnabled() => heldFor = 0;

    protected override void OnFrame()
    {
        if (!Controls.Throttle)
            heldFor = HeldThrottleWait;
        else if (Pointers.CanReach(Owner) && (heldFor += Clock.RealDelta) >= HeldThrottleWait)
            Start();
    }

    private void Start()
    {
        if (GameManager.initialized && !LevelManager.IsLoading)
            UIManager.SwitchScreen(Ride);
    }
}
