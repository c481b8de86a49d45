namespace Drovanite.Game.Core;

/// <summary>Helps the screens that refill a list of rows.</summary>
internal static class Lists
{
    /// <summary>At once, so that old and new rows are never laid out together.</summary>
    public static void DestroyChildren(this SceneObject container)
    {
        foreach (var row in container.Children.ToArray())
            row.DestroyNow();
    }
}
