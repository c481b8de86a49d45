namespace Drovanite.Engine.UI;

/// <summary>
/// A component that makes its object's box catch the pointer. An event goes to the nearest object, from the one that
/// was hit upwards, that handles its kind.
/// </summary>
public interface IPointerHandler;
