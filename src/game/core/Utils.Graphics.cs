namespace Drovanite.Game.Core;

public static partial class Utils
{
    /// <summary>Switches the graphics on an object and its active descendants; the objects themselves stay active.</summary>
    public static void ShowChildrenGraphics(SceneObject uiObject, bool show)
    {
        foreach (var graphic in uiObject.FindAllBelow<Graphic>())
            graphic.Enabled = show;
    }
}
