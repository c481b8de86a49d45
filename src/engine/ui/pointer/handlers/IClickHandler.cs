namespace Drovanite.Engine.UI;

/// <summary>Hears of a press and release on its object with no drag between them.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}
