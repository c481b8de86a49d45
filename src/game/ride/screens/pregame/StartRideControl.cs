namespace Drovanite.Game.Ride;

/// <summary>Starts the ride as soon as it is pressed, so that the same press goes on as the throttle.</summary>
public sealed class StartRideControl : Component, IPressHandler, IClickHandler
{
    public required GameScreenType Ride { get; init; }

    public void OnPointerDown(PointerEvent pointer) => Start();

    public void OnPointerClick(PointerEvent pointer) => Start();

    // A throttle still held from the last attempt starts the next one too: a restart puts the camera on the bike.
    protected override void OnFrame()
    {
        if (Controls.Throttle && Pointers.CanReach(Owner))
            Start();
    }

    private void Start()
    {
        if (GameManager.initialized && !LevelManager.IsLoading)
            UIManager.SwitchScreen(Ride);
    }
}
