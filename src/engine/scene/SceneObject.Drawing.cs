namespace Drovanite.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>
    /// The world area that this object and all below it drew in, as the painter last found it. It holds while
    /// <see cref="DrawnStamp"/> is the painter's, and it is forgotten here and above whenever something below may draw
    /// elsewhere, so that the painter can pass over a whole tree that lies off the screen without looking inside.
    /// </summary>
    internal Rect DrawnArea;

    /// <summary>Zero while the area is unknown. A known area's ancestors all know theirs.</summary>
    internal int DrawnStamp;

    /// <summary>What this object draws may have moved, grown or changed.</summary>
    internal void ForgetDrawnArea()
    {
        for (var node = this; node is { DrawnStamp: not 0 }; node = node.Parent)
            node.DrawnStamp = 0;
    }
}
