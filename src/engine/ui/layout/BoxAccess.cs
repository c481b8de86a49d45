namespace Drovanite.Engine.UI;

/// <summary>Nearly every object of a canvas has a box, so it gets a short name.</summary>
public static class BoxAccess
{
    extension(SceneObject node)
    {
        public Box Box => node.Get<Box>();
    }
}
