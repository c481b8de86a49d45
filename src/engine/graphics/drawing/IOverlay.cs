namespace Drovanite.Engine.Graphics;

/// <summary>A component that draws its object and everything below it by itself, over the world.</summary>
public interface IOverlay
{
    /// <summary>An overlay of a higher order lies in front.</summary>
    int SortOrder => 0;

    void Draw(DrawList list);
}
