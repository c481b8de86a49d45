namespace Drovanite.Game.Progression;

/// <summary>Marks a part that takes one colour of a preset.</summary>
public abstract class ColorSlot : Component
{
    /// <summary>The part group and the index into its preset's colours, such as "body-1".</summary>
    public string group = "";

    public abstract void ChangeColor(Color color);
}
