namespace Drovanite.Engine.UI;

/// <summary>Hears of a press on its object, and of the release wherever that happens.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }
}
