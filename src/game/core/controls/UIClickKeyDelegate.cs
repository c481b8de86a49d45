namespace Drovanite.Game.Core;

/// <summary>Tells a list's screen which of its rows was clicked, by key.</summary>
public sealed class UIClickKeyDelegate : Component, IClickHandler
{
    public string key { get; set; } = "";

    public Action<string>? keyDelegate { get; set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (keyDelegate is not null)
            keyDelegate(key);
        else
            Utils.Log($"keyDelegate is null {key}");
    }
}
