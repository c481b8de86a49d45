namespace Drovanite.Engine.UI;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    private Toggle? selected;

    internal void Select(Toggle toggle)
    {
        var previous = selected;
        selected = toggle;
        if (previous != toggle && previous.Exists() && previous.Group == this)
            previous.IsOn = false;
    }
}
