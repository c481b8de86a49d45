namespace Drovanite.Engine.UI;

/// <summary>Hears of the pointer coming and going.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}
