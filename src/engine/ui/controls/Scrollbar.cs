namespace Drovanite.Engine.UI;

/// <summary>An upright track with a handle that can be dragged along it.</summary>
public sealed class Scrollbar : Component, IPressHandler, IDragHandler
{
    private float grip;

    /// <summary>Raised when the player or the game moves the handle, but not when it follows its view.</summary>
    public event Action<float>? Changed;

    public Box? Handle { get; set; }

    /// <summary>0 at the bottom, 1 at the top.</summary>
    public float Value
    {
        get => Shown;
        set
        {
            Show(value, HandleSize);
            Changed?.Invoke(Shown);
        }
    }

    /// <summary>The share of the track that the handle covers.</summary>
    public float HandleSize
    {
        get => ShownSize;
        set => Show(Shown, value);
    }

    private float Shown { get; set; } = 1;
    private float ShownSize { get; set; } = 1;
    private float HandleBottom => Value * (1 - HandleSize);

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        grip = Along(pointer) - HandleBottom;
        if (grip < 0 || grip > HandleSize)
        {
            grip = HandleSize / 2;
            OnDrag(pointer);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (HandleSize < 1)
            Value = (Along(pointer) - grip) / (1 - HandleSize);
    }

    internal void Show(float value, float handleSize)
    {
        (Shown, ShownSize) = (Maths.Clamp01(value), Maths.Clamp01(handleSize));
        Handle?.AnchorMin = new Vector2(0, HandleBottom);
        Handle?.AnchorMax = new Vector2(1, HandleBottom + HandleSize);
    }

    private float Along(PointerEvent pointer) =>
        (Owner.Box.ScreenToLocal(pointer.Position).Y - Owner.Box.Rect.Bottom) / Owner.Box.Height;
}
