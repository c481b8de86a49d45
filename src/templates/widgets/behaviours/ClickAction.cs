namespace Drovanite.Templates.Widgets;

/// <summary>Runs an action that the template fixed when its object is clicked.</summary>
internal sealed class ClickAction(Action action) : Component, IClickHandler
{
    public void OnPointerClick(PointerEvent pointer) => action();
}
