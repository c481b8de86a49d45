namespace Drovanite.Game.Core;

/// <summary>Tells its screen when the pointer goes down on it, and when it comes up again.</summary>
public sealed class UIPressSimpleDelegate : Component, IPressHandler
{
    public Action<bool>? pressDelegate { get; set; }

    public void OnPointerDown(PointerEvent pointer) => pressDelegate?.Invoke(true);

    public void OnPointerUp(PointerEvent pointer) => pressDelegate?.Invoke(false);
}
