namespace Drovanite.Game.Core;

/// <summary>Hands a click to the callback that its screen sets.</summary>
public sealed class UIButtonSimpleDelegate : Component, IClickHandler
{
    public Action? buttonDelegate { get; set; }

    public void OnPointerClick(PointerEvent pointer) => buttonDelegate?.Invoke();
}
