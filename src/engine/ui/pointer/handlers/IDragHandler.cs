namespace Drovanite.Engine.UI;

/// <summary>Follows the held pointer once it has left the spot where it went down.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDragStarted(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnDragEnded(PointerEvent pointer) { }
}
