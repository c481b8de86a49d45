namespace Drovanite.Engine.Graphics;

/// <summary>A component that draws its object and everything below it by itself, over the world.</summary>
public interface IOverlay
{
    void Draw(DrawList list);
}
