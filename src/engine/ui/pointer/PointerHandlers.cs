namespace Drovanite.Engine.UI;

/// <summary>
/// A component that makes its object's box catch the pointer. An event goes to the nearest object, from the one that
/// was hit upwards, that handles its kind.
/// </summary>
public interface IPointerHandler;

/// <summary>Hears of a press and release on its object with no drag between them.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears of a press on its object, and of the release wherever that happens.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }
}

/// <summary>Follows the held pointer once it has left the spot where it went down.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDragStarted(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnDragEnded(PointerEvent pointer) { }
}

/// <summary>Hears of the wheel while the pointer is over its object.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>Hears of the pointer coming and going.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}
