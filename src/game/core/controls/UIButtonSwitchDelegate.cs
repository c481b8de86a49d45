namespace Drovanite.Game.Core;

/// <summary>Hands a click, with a name, to the callback that its screen sets.</summary>
public sealed class UIButtonSwitchDelegate : Component, IClickHandler
{
    public string nameParam { get; set; } = "";

    public Action<string>? buttonDelegate { get; set; }

    public void OnPointerClick(PointerEvent pointer) => buttonDelegate?.Invoke(nameParam);
}
