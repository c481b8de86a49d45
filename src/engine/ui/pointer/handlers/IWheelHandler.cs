namespace Drovanite.Engine.UI;

/// <summary>Hears of the wheel while the pointer is over its object.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}
