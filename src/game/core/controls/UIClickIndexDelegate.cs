namespace Drovanite.Game.Core;

/// <summary>Tells a list's screen which of its rows was clicked, by number.</summary>
public sealed class UIClickIndexDelegate : Component, IClickHandler
{
    public int index { get; set; }

    public Action<int>? indexDelegate { get; set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (indexDelegate is not null)
            indexDelegate(index);
        else
            Utils.Log($"indexDelegate is null {index}");
    }
}
