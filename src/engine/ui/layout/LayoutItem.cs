namespace Drovanite.Engine.UI;

/// <summary>Lets a child of a layout step out of it and leave no gap.</summary>
public sealed class LayoutItem : Component
{
    public bool Ignored { get; set; }
}
