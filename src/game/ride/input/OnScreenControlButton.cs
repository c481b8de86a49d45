namespace Drovanite.Game.Ride;

/// <summary>An on-screen control that acts for as long as it is held.</summary>
public sealed class OnScreenControlButton : Component, IPressHandler
{
    public Action? downAction { get; set; }

    public Action? upAction { get; set; }

    public void OnPointerDown(PointerEvent pointer) => downAction?.Invoke();

    public void OnPointerUp(PointerEvent pointer) => upAction?.Invoke();
}
